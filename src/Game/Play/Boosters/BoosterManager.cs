using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Effects;
using Tovik.Game.Modes;
using Tovik.Game.Modes.Levels;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Play.Boosters;

/// <summary>The way to the booster buttons for the rest of the game. A kind without a button is passed over.</summary>
public sealed class BoosterManager : Singleton<BoosterManager>
{
    /// <summary>In the order in which they unlock.</summary>
    public IReadOnlyList<BoosterButtonController> boosters { get; private set; } = [];

    public void UnlockButton(ItemType booster) => ButtonOf(booster)?.UnlockButton();

    public void BoosterAdd(ItemType booster, int Count) => ButtonOf(booster)?.BoosterAdd(Count);

    /// <summary>Adds to the stock and unlocks the button, as every gift and purchase does.</summary>
    public void Grant(ItemType booster, int count)
    {
        BoosterAdd(booster, count);
        UnlockButton(booster);
    }

    /// <summary>A booster that was just paid for goes into the stock and is selected at once.</summary>
    public void GrantAndActivate(ItemSO booster)
    {
        ItemType kind = booster.ItemEnumType;
        Grant(kind, 1);
        Activate(booster, Saves.Booster(kind));
    }

    /// <summary>
    /// Selects a booster from a screen that has paused the game. A booster that arrives once the level is won, such
    /// as one whose skip ticket's screen was still playing, stays in the stock: its panel has nothing left to act on.
    /// The pause of the screen that offered it ends instead, for a win that waits for play.
    /// </summary>
    public static void Activate(ItemSO booster, BoosterData boosterData)
    {
        if (LevelManager.Running is { HasEnded: true } level)
        {
            if (!level.IsCelebratingTheWin)
                gsm.Unpause();
            return;
        }
        // The refresh booster has no booster mode whose end would resume play.
        if (booster.ItemEnumType == ItemType.refreshBooster)
            gsm.MoveNext(GameCommand.Play);
        BaseGameManager.Current?.ActivateBooster(booster, boosterData);
    }

    public void UsedBooster(ItemSO booster) => ButtonOf(booster.ItemEnumType)?.BoosterUsed();

    public void ResetBoosterBoosterPrice() => ForEach(button => button.ResetBoosterPrice());

    public void ResetOtherModesBoosterBoosterPrice() => ForEach(button => button.ResetOtherModeBoosterPrice());

    public void OtherOutOfMovePriceReset()
    {
        Saves.OutOfMove.Data.otherModecoinBuyCounter = 0;
        Saves.OutOfMove.SaveData();
    }

    public void CloseAllTooltips() => ForEach(button => button.ToolTip.Active = false);

    protected override void OnCreated()
    {
        boosters = World.Current.Scenes.FindAll<BoosterButtonController>(includeInactive: true);
        AnimationController.Instance.BoosterStriking += LockScreen;
        AnimationController.Instance.SuperHammerPutAway += EndBoosterMode;
    }

    protected override void OnDestroyed()
    {
        AnimationController.Instance.BoosterStriking -= LockScreen;
        AnimationController.Instance.SuperHammerPutAway -= EndBoosterMode;
    }

    private static void LockScreen() => Ui.Find<BoosterModeUIController>()?.Lock();

    private static void EndBoosterMode()
    {
        Ui.Find(UIType.BoosterModeUI)?.Hide();
        Ui.Find(UIType.InGameUI)?.Show();
    }

    private BoosterButtonController? ButtonOf(ItemType kind) =>
        boosters.FirstOrDefault(button => button.booster.ItemEnumType == kind);

    private void ForEach(Action<BoosterButtonController> action)
    {
        foreach (BoosterButtonController button in boosters)
            action(button);
    }
}

using Tovik.Game.Ads;
using Tovik.Game.App.Events;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Meta.Missions;
using Tovik.Game.Play.Boosters;
using Tovik.Game.Play.OutOfMoves;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes;

/// <summary>What every board mode shares: the commands to the state machine, its hooks, and the use of a booster.</summary>
public abstract class BaseGameManager : Component
{
    /// <summary>The manager of the loaded board, if there is one.</summary>
    public static BaseGameManager? Current => World.Current.Find<BaseGameManager>();

    /// <summary>
    /// Play runs on the board on show, and no switch of modes is taking it away. A board found stuck behind the
    /// transition would hand its verdict to the level that replaces it, so the verdict waits: a board that comes back
    /// is looked at again.
    /// </summary>
    public static bool IsBoardInPlay => gsm.CurrentState == GameState.Playing && !GameModeManager.Instance.IsSwitching;

    public ItemSO? selectedBooster { get; protected set; }
    public BoosterData? selectedBoosterData { get; protected set; }

    /// <summary>Set once the selected booster has acted; further taps are ignored.</summary>
    public bool boosterUsed { get; set; }

    /// <summary>Deals a new tray, and returns whether it did.</summary>
    public abstract bool CreateShapes(bool boosterUsed);

    public abstract void SaveTheBoard();

    public void PauseGame() => gsm.MoveNext(GameCommand.Pause);

    public void ResumeGame() => gsm.MoveNext(GameCommand.Play);

    public void OutOfMoves() => gsm.MoveNext(GameCommand.OutOfMoves);

    public void Failed() => gsm.MoveNext(GameCommand.Fail);

    public void EndGame() => gsm.MoveNext(GameCommand.Stop);

    public void BoosterModeOn()
    {
        gsm.MoveNext(GameCommand.Booster);
        if (selectedBooster is { } booster)
            Ui.Show<BoosterModeUIController>().SetType(booster, isTutorial: false);
    }

    public virtual void OnStartGame() => ShowBanner();

    public virtual void OnResumeGame() => ShowBanner();

    public virtual void OnPauseGame() => HideBanner();

    public virtual void OnOutOfMoves() => HideBanner();

    public virtual void OnFailed() => HideBanner();

    public virtual void OnActivateBoosterMode() => HideBanner();

    public virtual void OnEndGame() => HideBanner();

    public virtual void ShowBanner() => adsManager.Existing?.showBanner("banner");

    public virtual void HideBanner() => adsManager.Existing?.hideBanner();

    public ItemSO? GetSelectedBooster() => selectedBooster;

    /// <param name="boosterData">None for the super hammer, which its revive has paid for.</param>
    public virtual void ActivateBooster(ItemSO booster, BoosterData? boosterData)
    {
        selectedBooster = booster;
        selectedBoosterData = boosterData;
        boosterUsed = false;
        if (booster.ItemEnumType != ItemType.refreshBooster)
        {
            BoosterModeOn();
            return;
        }
        RefreshTray();
        SaveTheBoard();
    }

    /// <summary>Books one use of the selected booster and leaves booster mode.</summary>
    public virtual void UseBooster()
    {
        if (selectedBooster is not { } booster)
        {
            Log.Warning("Selected Booster Is Null");
            return;
        }
        if (booster.ItemEnumType != ItemType.superBreakerBooster && selectedBoosterData is { } stock)
        {
            stock.Data.UsedInLevelCount++;
            stock.SaveData();
        }
        if (booster.ItemEnumType == ItemType.superBreakerBooster)
            OwedSuperHammer.Settle();
        BoosterManager.Instance.UsedBooster(booster);
        MissionSystem.Existing?.DOMission(MissionType.UseBooster, 1);
        BoosterUsedEvent(booster);
        DeactivateBooster();
        LiveOpsManager.Existing?.SetPlacement(OfferPlacement.BoosterUse);
    }

    public virtual void DeactivateBooster()
    {
        if (gsm.CurrentState != GameState.Booster)
            return;
        selectedBooster = null;
        selectedBoosterData = null;
        ResumeGame();
    }

    /// <summary>The refresh booster's effect. With energy on, the endless mode refills instead.</summary>
    protected virtual void RefreshTray()
    {
        CreateShapes(boosterUsed: true);
        UseBooster();
    }

    protected override void OnEnteredWorld()
    {
        World.Current.Provide(this);
        Channels channels = Channels.Current;
        Object
            .Listen(channels.onResumeEvent, OnResumeGame)
            .Listen(channels.onPauseEvent, OnPauseGame)
            .Listen(channels.onOutOfMovesEvent, OnOutOfMoves)
            .Listen(channels.onFailEvent, OnFailed)
            .Listen(channels.onBoosterModeEvent, OnActivateBoosterMode)
            .Listen(channels.onStopEvent, OnEndGame);
    }

    private static void BoosterUsedEvent(ItemSO booster)
    {
        ModeProfile mode = ModeProfile.Current;
        Outside.Analytics.PowerUpUsed($"{mode.Name}_{booster.GetItemName()}_booster".ToLowerInvariant());
        CustomMetricsManager.Instance.CheckPowerUpsEvent();
        if (LiveOpsManager.Existing?.MyProfile is { } profile && mode.CountsBoosterUses)
            mode.LiveOpsCounter(profile)?.CountUse(booster.ItemEnumType);
    }
}

using Tovik.Game.App.Screens;
using Tovik.Game.Shop;

namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>The way to the chain from the main page, with a dot while steps of the week are left to claim.</summary>
public sealed class ChefsTreasureButton : GameButton
{
    private readonly Badge notificationDot = new(size: 52);

    public ChefsTreasureButton()
        : base(ButtonClicked)
    {
        Name = "Chef's Treasure";
        Face.With(new Image(ChefsTreasureManager.Picture, 130), new Caption("Treasure", 38).Pinned(Anchors.Bottom));
        Add(notificationDot);
        Silent = true;
    }

    /// <summary>Every entry button of the world, as they are made.</summary>
    public static List<ChefsTreasureButton> All => World.Current.Shared<Registry>().Buttons;

    private static Data.Models.Gifts.ChefTreasure Data => Saves.ChefTreasure.Data;

    /// <summary>Shown once the chain is on, unlocked and announced, while its week runs and steps are left.</summary>
    public void ChecksActive() =>
        Active =
            Data.isActive
            && Data.unlockedUIShowed
            && Data.isUnlocked
            && !ChefsTreasureManager.timeData.Data.eventComplete
            && Data.items is { Count: var steps }
            && Data.CurrentPack != steps;

    /// <summary>
    /// The home page may build its buttons after the manager has set them, so a new one decides at once, hidden
    /// while the catalogue is not ready as the manager's own start would leave it.
    /// </summary>
    protected override void OnCreated()
    {
        All.Add(this);
        if (IAPManagerV2.Instance.IsInitialized())
            ChecksActive();
        else
            Active = false;
    }

    protected override void OnDestroyed() => All.Remove(this);

    protected override void OnEnabled() =>
        notificationDot.Active = Data.items is { Count: var steps } && Data.CurrentPack < steps;

    private static void ButtonClicked()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        if (ChefsTreasureManager.Screen is { } screen)
            Ui.Show(screen);
    }

    private sealed class Registry
    {
        public List<ChefsTreasureButton> Buttons { get; } = [];
    }
}

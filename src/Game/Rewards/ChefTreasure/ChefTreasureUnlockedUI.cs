using Tovik.Game.App.Screens;

namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>Tells once, after the unlock, that the chef's treasure is open; closing it shows the entry buttons.</summary>
public sealed class ChefTreasureUnlockedUI : PopupScreen
{
    public ChefTreasureUnlockedUI()
        : base(UIType.ChefTreasureUnlocked)
    {
        var OkButton = new TextButton("OK", Tone.Green, CloseButtonClick) { Width = 420 };
        Popup(
            "Chef's Treasure",
            CloseButtonClick,
            new Image(Theme.Icon("cook"), 300),
            new Paragraph("Every week the chef puts gifts aside for you. Claim them one after another!", 46)
            {
                Width = 760,
            },
            OkButton
        ).Body.Spacing = 30;
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    /// <summary>Whatever the variant and the switch: only the unlock and the announcement count.</summary>
    public override bool CanOpen() => Saves.ChefTreasure.Data is { isUnlocked: true, unlockedUIShowed: false };

    protected override void OnShown()
    {
        if (!Saves.ChefTreasure.Data.unlockedUIShowed)
            ChefsTreasureManager.Announce();
        Outside.Analytics.FeatureUnlocked("ChefTreasure", FeatureType.Feature);
    }

    private void CloseButtonClick()
    {
        Hide();
        ChefsTreasureManager.ChefButtonsStatus(true);
    }
}

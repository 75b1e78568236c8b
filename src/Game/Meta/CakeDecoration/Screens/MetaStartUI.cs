/*
 * Opens on the area under way and leads from it to the steps screen. Both the card's Begin action
 * and the Start button run Begin, which starts the area, hides the popup and then checks the
 * started flag before showing the steps. Hiding also records the introduction as seen and
 * refreshes the home page's decoration button.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Screens;

/// <summary>Introduces the area under way before its first step; either button starts it and opens its steps.</summary>
public sealed class MetaStartUI : AdventurePopup
{
    public MetaStartUI()
        : base(UIType.MetaStartUI)
    {
        unlockButton = new TextButton("Start", Tone.Green, Begin) { Name = "Start", Width = 520 };
        Card("New Area!", Begin, unlockButton);
    }

    public TextButton unlockButton { get; }

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;

    protected override void OnShown()
    {
        Modes.Adventure.Progress.AdventureDefinition area = Decoration.GetActiveAdventure();
        descText.Text = area.So.Description;
        Show(area, area.So.EnabledIcon);
    }

    /// <summary>
    /// With no home page, or no decoration button on it, the refresh is simply skipped.
    /// </summary>
    protected override void OnHiding()
    {
        Decoration.StartSeen();
        Ui.Find<App.MainScreen.MainScreenUiManager>()
            ?.FindAll<Entry.CakeDecorationMainButton>()
            .FirstOrDefault()
            ?.SetButton();
    }

    private void Begin()
    {
        // Must come before MetaChecks, which opens nothing unless the area's isStarted is true.
        Decoration.StartActive();
        Hide();
        MetaChecks();
    }

    /// <summary>Once the area is started, its steps open over the scene.</summary>
    private static void MetaChecks()
    {
        if (!Decoration.IsOn || Decoration.GetActiveAdventure().Data.isStarted != true)
            return;
        Entry.DecorationBackdrop.MetaChecks();
        Ui.Show<MetaTasksUI>();
    }
}

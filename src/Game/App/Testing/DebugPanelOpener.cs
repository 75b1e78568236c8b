using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Testing;

/// <summary>Opens the testers' panel with the Tab key, which, like every test key, works only under --debug.</summary>
public sealed class DebugPanelOpener : Component
{
    public const Key OpenKey = Key.Tab;

    protected override void OnFrame()
    {
        if (Input.TestKey(OpenKey))
            Ui.Show(UIType.DebugOptions);
    }
}

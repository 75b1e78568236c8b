namespace Tovik.Game.App.MainScreen;

/// <summary>The main page: the newest cake, the way to the next one, and Play.</summary>
public sealed class MainUIController : UIController
{
    public MainUIController()
        : base(UIType.MainUI, ScreenLayer.Page) =>
        Add(new TextButton("Play", Tone.Green, LoadGameScene, height: 200).Named("Play").At(Anchors.Bottom, 0, -130));

    protected override void OnShown()
    {
        if (Saves.Core.Data.PlayNum == 0)
            LoadGameScene();
    }

    private static void LoadGameScene() => GameModeManager.Instance.LoadGameMode();
}

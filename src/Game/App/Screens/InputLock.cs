namespace Tovik.Game.App.Screens;

/// <summary>An invisible sheet over everything, so that a screen stays as it is until its reward has come.</summary>
internal sealed class InputLock : Widget, ISettles
{
    private InputLock()
    {
        Stretch = Axes.Both;
        BlocksPointer = true;
    }

    public bool IsSettled => false;

    public static void For(float seconds, Action then)
    {
        var canvas = new Canvas(UiScene.OrderOf(ScreenLayer.Transition), new InputLock());
        World.Current.Scenes.Persistent.Add(canvas);
        Tween.Call(seconds, canvas.Destroy).Then(then);
    }
}

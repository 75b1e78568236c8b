using Tovik.Game.App.SceneLoading;

namespace Tovik.Game.App.Startup;

/// <summary>The boot screen: it shows the logo, then loads the loading scene.</summary>
public sealed class StartSceneController : Widget, ISettles
{
    private const float ShownSeconds = 2;

    /// <summary>The cake rises above the logo's own box, so the whole stands lower to look centred.</summary>
    private const float Lowered = 70;

    /// <summary>The desktop window shows it from its very first frame, before the game has started.</summary>
    public static readonly Art Wallpaper = WallpaperArt.Berry;

    private readonly Logo logo = new();

    public StartSceneController()
    {
        Stretch = Axes.Both;
        Art = Wallpaper;
        Add(logo.At(Anchors.Centre, 0, Lowered));
    }

    public bool IsSettled => false;

    /// <summary>Readies, on any thread, the content that the boot screen's first frame shows.</summary>
    public static void Prepare() => Logo.Prepare();

    protected override void OnStarted()
    {
        logo.SetScale(0.2f);
        logo.ScaleTo(1, 0.7f).Eased(Ease.OutBack);
        After(ShownSeconds, LoadMenu);
    }

    private static void LoadMenu() => CustomSceneManager.Instance.LoadScene(ScenePaths.Loading, LoadSceneMode.Single);
}

/*
 * Shows a strip with a cake's picture and a slogan. Create builds it hidden on a canvas in the
 * persistent scene, and Show fills in a cake and makes it visible; HouseAdMediation keeps the one
 * it made and hides it through Active.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Services.HouseAds;

/// <summary>The banner: a strip along the bottom edge, which boards keep free. It lies under every menu and popup.</summary>
public sealed class HouseBanner : Widget
{
    public const float StripHeight = 100;

    private readonly Image picture = new(null, 92);
    private readonly Caption slogan = new("", 42);

    private HouseBanner()
    {
        Stretch = Axes.X;
        Height = StripHeight;
        Anchor = Anchors.Bottom;
        Art = SolidArt.Instance;
        BlocksPointer = true;
        Active = false;
        Padding = new Insets(130, 0, 130, 0);
        Add(new Row(picture, slogan) { Spacing = 16 });
        Add(new Badge("Ad", Tone.Gold, 52).Pinned(Anchors.Left, 64));
    }

    /// <summary>
    /// One step below the board layer's order, and it returns the banner, not the canvas around it.
    /// </summary>
    public static HouseBanner Create() =>
        World.Current.Scenes.Persistent.Add(new Canvas(UiScene.OrderOf(ScreenLayer.Board) - 1)).Add(new HouseBanner());

    public void Show(CakeScriptableObject cake)
    {
        picture.Art = cake.Icon;
        slogan.Text = $"Have you tried {cake.PieName}?";
        Active = true;
    }
}

using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Offers;

/// <summary>
/// The map's button to the adventure pack. It shows once the first offer moment has passed, unless lives apply to the
/// adventures and are unlimited for now: then the pack's lives would be wasted.
/// </summary>
public sealed class AdventurePackButtonController : GameButton
{
    public AdventurePackButtonController()
        : base(Open)
    {
        Name = "AdventurePack";
        Face.With(new Image(Picture, 130), new Caption("Pack", 36).Pinned(Anchors.Bottom));
    }

    /// <summary>The pack for the road, unlike the gifts that rewards come in.</summary>
    public static Art Picture => Theme.Icon("backpack");

    /// <summary>Lives apply to the adventures, so the pack that carries lives is offered.</summary>
    public static bool OffersLives => Saves.Hearts.Data.adventureModeActive;

    public static UIType Offered => OffersLives ? UIType.AdventureOfferPopUp : UIType.AdventureNoHeartPack;

    public void CheckStatus() =>
        Active = AdventureSystem.Holder.Data.firstOfferShowed && !(OffersLives && Saves.Hearts.endlessMode);

    /// <summary>Opens the pack that suits the player's lives.</summary>
    public static void Open()
    {
        Ui.Show(Offered);
    }
}

/*
 * Lets the player edit the profile in a popup. The constructor builds the tiles once, and OnShown
 * loads the stored profile into them at each opening. A pick changes only the preview, the
 * selected tiles and the country code held here. SaveProfile gathers these with the typed name,
 * hands them to PlayerProfile, hides the popup and then announces the change.
 */
using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Meta.Profiles;

/// <summary>The player's name, avatar and flag. Nothing but a made-up first name is stored until Save is pressed.</summary>
public sealed class EditProfileController : InterruptingPopup
{
    private const int LongestName = 16;

    private readonly AvatarUI avatar = new(200);
    private readonly Image flag = new(null, 60);
    private readonly Heading countryText = new("", 40);
    private readonly Heading expText = new("", 40);
    private readonly TextField usernameArea;
    private readonly TextButton saveButton;
    private readonly SelectItemUI[] avatarTiles;
    private readonly SelectItemUI[] flagTiles;
    private readonly TabController pickers;
    /// <summary>
    /// The code as it was stored or picked, which may be null; the country on show can differ from
    /// it, because an unknown code is shown as a fallback.
    /// </summary>
    private string? currentCountryCode;

    public EditProfileController()
        : base(UIType.EditProfile)
    {
        usernameArea = new TextField(Theme.Heading(54) with { Align = 0 })
        {
            Name = "Name",
            MaxLength = LongestName,
            Art = new PanelArt(Tone.Paper, 32),
            Padding = new Insets(26, 0, 90, 8),
        }
            .Sized(560, 108)
            .With(new Icon("pencil", 56).Pinned(Anchors.Right, -50, -4));
        usernameArea.TextChanged += _ => TextNullCheck();
        saveButton = new TextButton("Save", Tone.Green, SaveProfile);
        // A tile's index is its avatar id. SelectAvatarTile and ChosenAvatar both rely on this, so
        // the tiles must stay in this order without gaps.
        avatarTiles =
        [
            .. Enumerable
                .Range(0, ResourceManager.GetAvatarCount())
                .Select(id => new SelectItemUI($"Avatar {id}", new AvatarUI(190, id), () => PickAvatar(id))),
        ];
        // These follow the order of Countries, because PickFlag pairs the two lists by position.
        flagTiles =
        [
            .. CountryService.Countries.Select(country => new SelectItemUI(
                country.Name,
                new Image(country.Icon, 136),
                () => PickFlag(country.Code)
            )),
        ];
        pickers = new TabController(Picker("Avatar", avatarTiles, perRow: 3), Picker("Flag", flagTiles, perRow: 4))
        {
            Stretch = Axes.X,
            Height = 800,
        };

        var details = new Row(flag, countryText, new Icon(ExperienceSystem.Picture, 56), expText) { Spacing = 12 };
        Popup("Profile", Hide, new Row(avatar, new Column(usernameArea, details)), pickers, saveButton);
        OnBackdropTap(Hide);
    }

    private static Profile Profile => Saves.Profile.Data;

    protected override void OnShown()
    {
        base.OnShown();
        expText.Text = $"{ExperienceSystem.Instance.experiencePoint}";
        ShowStoredAvatar();
        // Going through PickFlag also overwrites a code that was picked on an earlier visit but
        // not saved.
        PickFlag(Profile.CountryCode);
        usernameArea.Text = PlayerProfile.KeepUserName();
        TextNullCheck();
    }

    /// <summary>
    /// Brings the picked avatar into view on entry; the flags do the same through the callback of
    /// their own page.
    /// </summary>
    protected override void OnEntered() => ScrollToPicked(avatarTiles);

    private static TabController.Page Picker(string title, SelectItemUI[] tiles, int perRow) =>
        new(
            title,
            new Well(new ScrollView(new Grid(perRow, tiles) { Spacing = new(16), Padding = 12 }))
            {
                Padding = 12,
            }.Stretched(),
            () => ScrollToPicked(tiles)
        );

    private static void ScrollToPicked(SelectItemUI[] tiles)
    {
        // With no tile picked, or with the picked one on a page that is not showing, there is
        // nothing to scroll to.
        if (Array.Find(tiles, tile => tile.isSelected) is { IsActiveInWorld: true } picked)
            picked.FindAbove<ScrollView>()?.ScrollTo(picked, seconds: 0.2f);
    }

    /// <summary>
    /// A player who has never saved an avatar finds the one picked on an earlier visit still picked, and Save keeps it.
    /// </summary>
    private void ShowStoredAvatar()
    {
        int id = Profile.AvatarId;
        if (id < 0)
            return;
        avatar.SetAvatar(id);
        if (id < avatarTiles.Length)
            SelectAvatarTile(id);
    }

    private void PickAvatar(int id)
    {
        avatar.SetAvatar(id);
        SelectAvatarTile(id);
    }

    private void SelectAvatarTile(int id)
    {
        // Visits the whole list, so that the tile picked before is cleared in the same pass.
        foreach ((int index, SelectItemUI tile) in avatarTiles.Index())
            tile.SetSelected(index == id);
    }

    /// <summary>Without a picked tile the stored avatar stays.</summary>
    private int ChosenAvatar =>
        Array.FindIndex(avatarTiles, tile => tile.isSelected) is >= 0 and int picked ? picked : Profile.AvatarId;

    private void PickFlag(string? code)
    {
        // The code is kept as given, not replaced by that of the country shown. With a null code
        // the popup shows the US flag and name but selects no tile, and saving passes null on, so
        // the fallback does not become the player's choice.
        currentCountryCode = code;
        Country shown = CountryService.GetCountry(code);
        flag.Art = shown.Icon;
        countryText.Text = shown.Name;
        foreach ((Country country, SelectItemUI tile) in CountryService.Countries.Zip(flagTiles))
            tile.SetSelected(country.Code == code);
    }

    /// <summary>
    /// An empty name switches off both the button and its shine, which keeps SaveProfile from being
    /// pressed without a name.
    /// </summary>
    private void TextNullCheck() => saveButton.Available = saveButton.Face.Shines = usernameArea.Text != "";

    private void SaveProfile()
    {
        PlayerProfile.Change(usernameArea.Text, currentCountryCode, ChosenAvatar);
        Hide();
        // Raised after the profile has been changed, so that listeners which read it again find
        // the new values.
        Channels.Current.onProfileDataChanged.TriggerEvent();
    }
}

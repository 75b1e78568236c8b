/*
 * Builds the settings popup on top of the switches that SwitchesScreen supplies. The constructor
 * lays out links, user id and version once, below the base's rows; each showing then reports to
 * analytics, decides on the consent button and lets the base refresh the switches.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Settings;

/// <summary>The main screen's settings: the switches, the links that are set up, and who and what is running.</summary>
public sealed class SettingsUIController : SwitchesScreen
{
    private const float SmallButton = 92;

    private readonly TextButton consentButton = new(
        "Ad Privacy",
        Tone.Purple,
        Outside.Mediation.ShowConsentDialog,
        height: SmallButton
    );

    public SettingsUIController()
        : base(UIType.SettingsUI, "Settings")
    {
        AppSettings app = Outside.App;
        var userId = new Label($"UserId: {Outside.Device.Id}", Theme.Body(28));
        // Buttons without a link are created all the same but stay inactive, so an unset address
        // simply shows no button.
        var links = new RewardRow(
            3,
            LinkButton("Support", SendMail.Link(app.SupportMail, Outside.Device.Id, app.Version)),
            LinkButton("Privacy", app.PrivacyLink),
            LinkButton("Terms", app.TermsLink),
            SocialButton("Website", app.WebURL),
            consentButton.Hidden()
        ).With(app.SocialLinks.Select(link => SocialButton(link.Key, link.Value)));
        links.Add(new TextButton("Delete Data", Tone.Red, () => Ui.Show(UIType.DataDeletionUI), height: SmallButton));
        // The copy button takes the whole label, so the copied text begins with "UserId: " and not
        // with the bare id.
        Body.With(
            links,
            new Row(userId.Stretched(Axes.X), new CopyButtonController(userId)).Stretched(Axes.X),
            new Label($"Version {app.Version}", Theme.Body(32))
        );
    }

    protected override void OnShown()
    {
        Report("show");
        // Decided at each showing, since the region may not be known yet when the constructor
        // runs.
        consentButton.Active = Outside.Mediation.IsInGdprRegion;
        // The base call sets the switches from the saves; without it they could show old values.
        base.OnShown();
    }

    protected override void OnHiding() => Report("hide");

    private static void Report(string action) =>
        Outside.Analytics.UiInteraction(action, "Settings", "", "Main Screen UI");

    private static TextButton LinkButton(string text, string link) =>
        new(text, Tone.Blue, () => World.Current.Options.OpenLink(link), height: SmallButton) { Active = link != "" };

    /// <summary>Leaves the game for the browser, so it makes no click of its own.</summary>
    private static TextButton SocialButton(string text, string link)
    {
        TextButton button = LinkButton(text, link);
        button.Silent = true;
        return button;
    }
}

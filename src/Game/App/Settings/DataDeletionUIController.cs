/*
 * Shows a confirmation popup that hides the settings screen while it is open and shows it again on
 * hiding. A confirmed deletion goes to the publisher first, and local files are touched only once
 * that has succeeded.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Settings;

/// <summary>Asks before all of the player's data is deleted. It takes the settings screen's place meanwhile.</summary>
public sealed class DataDeletionUIController : PopupScreen
{
    public DataDeletionUIController()
        : base(UIType.DataDeletionUI)
    {
        Popup(
            "Delete Data?",
            Hide,
            new Image(new BinArt(), 260),
            new Paragraph("All your progress, coins and cakes will be deleted for good, and the game will close."),
            new Row(
                new TextButton("Keep", Tone.Green, Hide),
                new TextButton("Delete", Tone.Red, ConfirmDeleteProgressButtonClicked) { Silent = true }
            )
        );
        OnBackdropTap(Hide);
    }

    protected override void OnShown() => Ui.Hide(UIType.SettingsUI);

    protected override void OnHiding() => Ui.Show(UIType.SettingsUI);

    private void ConfirmDeleteProgressButtonClicked() =>
        Outside.Publisher.DeletePlayerData(succeeded =>
        {
            if (!succeeded)
            {
                Log.Warning("The publisher could not delete the player's data, so nothing was deleted here.");
                return;
            }
            // Hiding brings the settings screen back, and that screen reads the saves when shown,
            // so this comes before the files are deleted. Quitting comes last.
            Hide();
            SaveFiles.DeleteAll();
            World.Current.RequestQuit();
        });
}

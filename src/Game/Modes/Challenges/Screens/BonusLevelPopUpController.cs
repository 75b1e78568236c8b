using Tovik.Game.Ads;
using Tovik.Game.Ads.AdFree;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>
/// Offers the next bonus level while its window is open: free for the first three wins, for a video after them. The
/// choice is made when the screens are set up, so it holds for the run.
/// </summary>
public sealed class BonusLevelPopUpController : PopupScreen
{
    private const int FreeWins = 3;
    private const float ButtonWidth = 520;

    private readonly CounterPill TimeParent = new(Theme.Icon("hourglass-not-done"), width: 380, height: 100);
    private readonly TextButton FreeButton;
    private readonly MyRVButton RvButton;

    /// <summary>Opened over a game, whose header it hides until it closes.</summary>
    private bool isOverTheGame;

    public BonusLevelPopUpController()
        : base(UIType.BonusLevelPopUp)
    {
        // A free bonus level starts without a sound.
        FreeButton = new TextButton("PLAY", Tone.Green, PlayFree)
        {
            Name = "Play",
            Width = ButtonWidth,
            Silent = true,
        };
        RvButton = new MyRVButton("PLAY")
        {
            Name = "Video",
            Width = ButtonWidth,
            Clicked = () =>
                adsManager.Instance.showRewarded("hard_mode_play_level", 1, Rewarded_OnAdReceivedRewardEvent),
        };
        OnBackdropTap(Hide);
        Popup(
            "Bonus Level!",
            Hide,
            new Showcase(new Icon(BonusWindow.Picture, 240), 250),
            new Paragraph("A bonus challenge is open for a while. Win it for extra coins!") { Wraps = true },
            TimeParent,
            FreeButton,
            RvButton
        );
    }

    /// <summary>
    /// Over a level in play the popup stops it, and plays it again when it closes. It can also come as slices land under
    /// a screen that has paused the level, such as the statistics: that pause is left as it is, for the screen's own
    /// closing to end, which a stop would outlast. Slices may land while a booster waits for its cell, too: the booster
    /// still waits once the popup closes, as playing on would end its mode under the panel that offers it.
    /// </summary>
    public override PlayPause Pauses { get; } = new(StopALevelInPlay, PlayOnUnlessABoosterWaits);

    private static void StopALevelInPlay()
    {
        if (gsm.CurrentState == GameState.Playing && !Ui.IsShown(UIType.MainScreenUI))
            gsm.MoveNext(GameCommand.Stop);
    }

    private static void PlayOnUnlessABoosterWaits()
    {
        if (gsm.CurrentState is not (GameState.Booster or GameState.ElimimateCake))
            PlayPause.StopsLevelThenPlay.Resume?.Invoke();
    }

    public override void InitUI()
    {
        bool free = Saves.HardMode.Data.completeCount < FreeWins;
        (FreeButton.Active, RvButton.Active) = (free, !free);
        TimeParent.Active = false;
    }

    protected override void OnShown()
    {
        TimeParent.Active = Saves.HardMode.Data.Timer >= 0;
        isOverTheGame = Ui.IsShown(UIType.InGameUI);
        if (!isOverTheGame)
            return;
        adsManager.Existing?.hideBanner();
        Ui.Get<InGameUIController>().SetVisible(false);
    }

    protected override void OnHiding()
    {
        if (!isOverTheGame)
            return;
        isOverTheGame = false;
        BannerShowCheck();
        Ui.Get<InGameUIController>().SetVisible(true);
    }

    protected override void OnFrame() => TimeParent.Label.Show(BonusTime.OnPopup(Saves.HardMode.Data.localTimer));

    private static void BannerShowCheck()
    {
        if (!Ui.IsShown(UIType.InGameUI) || Saves.Core.Data.NoAds || NoAdsTimeManager.Instance.CheckNoAdsTimer())
            return;
        adsManager.Existing?.showBanner("banner");
    }

    /// <summary>
    /// The pause menu the popup may have been opened over belongs to the game being left: it makes way for the level,
    /// or it would stay over the bonus level and restart an endless game that is no longer there.
    /// </summary>
    private void PlayFree()
    {
        Hide();
        Ui.Hide(UIType.PausedUI);
        HardModeSystem.Instance.PlayLevel(-1);
    }

    private void Rewarded_OnAdReceivedRewardEvent() => PlayFree();
}

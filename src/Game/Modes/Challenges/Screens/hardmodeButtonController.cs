using Tovik.Game.Ads;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Hearts;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>The way to the challenge page, from the main screen or from inside a level.</summary>
/// <param name="isInGame">The instance inside a level, which pauses it.</param>
public sealed class hardmodeButtonController(bool isInGame) : GameButton(null)
{
    private readonly FirstShowLock firstShow = new();

    protected override void OnCreated()
    {
        Name = "Challenges";
        Clicked = Click;
        // It makes no sound of its own: the page that it opens is what answers the press.
        Silent = true;
        Face.With(new Icon("chili-pepper", 150), new Caption("Challenges", 38).Pinned(Anchors.Bottom));
    }

    private static HardMode Data => Saves.HardMode.Data;

    /// <summary>
    /// Short of the experience that opens the challenges it waits for it, so that the home page offers them as soon as
    /// the endless game has earned them.
    /// </summary>
    protected override void OnEnabled()
    {
        if (!firstShow.HoldsBack(this))
            Active &= Data.active;
    }

    protected override void OnDestroyed() => firstShow.Release();

    private void Click()
    {
        if (isInGame)
        {
            // The page opens over the level; the pause menu it was opened from makes way for it.
            Ui.Hide(UIType.PausedUI);
            gsm.MoveNext(GameCommand.Pause);
        }
        Outside.Analytics.UiInteraction("click_go_challenges", "challenges_button", "InGame", "button");
        Ui.Get<HardModeUIController>().Open(inGame: isInGame);
        adsManager.Existing?.hideBanner();
        CheckHeartTabClick();
    }

    /// <summary>A player with no heart left is offered more on top of the page.</summary>
    private static void CheckHeartTabClick()
    {
        if (Saves.Hearts.Data.challengingLevelsActive && !Saves.Hearts.endlessMode && HeartSystemManager.Count == 0)
            Ui.Show(UIType.MoreLivesUI);
    }
}

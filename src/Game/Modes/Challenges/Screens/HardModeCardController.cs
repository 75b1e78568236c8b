using Tovik.Game.Ads;
using Tovik.Game.Board.Levels;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.Hearts;
using static Tovik.Game.Board.Levels.JourneyModeType;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>One challenge on its page: locked until the player has the experience, then new, failed or completed.</summary>
public sealed class HardModeCardController : Well
{
    // Three cards and their gaps fit inside the popup's padding.
    private const float CardWidth = 250;
    private const float CardHeight = 360;
    private const float ButtonWidth = 216;
    private const float ButtonHeight = 96;
    private const float EdgeGap = 22;

    // The narrow card gives its title nearly its whole width, so that "New Challenge" keeps its size.
    private const float SidePadding = 14;

    // The middle sits halfway between the title and the button; a card without one, whose title may take two lines,
    // keeps its lock and bar at the foot, where the other cards have their buttons.
    private const float MiddleOverButton = -30;
    private const float ScoreScale = 0.6f;
    private const float ItemScale = 0.55f;

    private static readonly Color ColorNewChallengeState = Color.Rgb(0x2f8a3c);
    private static readonly Color ColorFailedState = Color.Rgb(0xc0392b);
    private static readonly Color ColorLockedState = Color.Rgb(0x8a7a6a);
    private static readonly Color ColorCompletedState = Color.Rgb(0xb8860b);

    private readonly Heading CardText = new("", 34);
    private readonly Caption Number = new("", 84);
    private readonly Row ItemsParent = new() { Spacing = 4 };
    private readonly ScoreParentController ScoreParent = new();
    private readonly Icon Locked = new("locked", 110);
    private readonly ProgressBar unlockSlider = new(ButtonWidth, 48, Tone.Gold);
    private readonly Column Middle;
    private readonly TextButton RetryButton;
    private readonly TextButton RvPlayButton;

    public HardModeCardController()
    {
        (Width, Height) = (CardWidth, CardHeight);
        Padding = Padding with { Left = SidePadding, Right = SidePadding };
        // A card's play clicks only as it asks for a life; without lives the level starts at once, without a sound.
        RetryButton = new TextButton("", Tone.Green, Retry, height: ButtonHeight)
        {
            Width = ButtonWidth,
            Silent = true,
        };
        RvPlayButton = new TextButton("PLAY", Tone.Purple, PlayNew, Theme.Icon("video"), ButtonHeight)
        {
            Width = ButtonWidth,
            Silent = true,
        };
        ScoreParent.LocalScale = new Vector3(ScoreScale);
        // The title and the button keep their heights whatever the middle shows, so the cards of a row line up.
        Add(CardText.At(Anchors.Top, 0, EdgeGap));
        Middle = new Column(Number, Locked, ItemsParent, ScoreParent, unlockSlider) { Spacing = 6 };
        Add(Middle.At(Anchors.Centre));
        Add(RetryButton.At(Anchors.Bottom, 0, -EdgeGap));
        Add(RvPlayButton.At(Anchors.Bottom, 0, -EdgeGap));
    }

    public int levelIndex { get; private set; }

    /// <summary>The state the card shows, for the page and the tests.</summary>
    public string State { get; private set; } = "";

    private static HardMode Data => Saves.HardMode.Data;
    private static bool UsesHearts => Saves.Hearts.Data.challengingLevelsActive;

    public void SetUI(LevelSO level, int index)
    {
        levelIndex = index;
        Name = $"Challenge {index + 1}";
        RetryButton.Name = RvPlayButton.Name = $"Play {index + 1}";
        Number.Text = $"{index + 1}";
        int experience = ExperienceSystem.Instance.experiencePoint;
        int threshold = Data.levelexp[index];
        if (experience < threshold)
            LockState(experience, threshold);
        else if (!Data.isLevelPlayed[index])
            Show("New Challenge", ColorNewChallengeState, RvPlayButton);
        else if (Data.isLevelsComplete[index])
            CompletedState(level);
        else
            Show("Failed", ColorFailedState, RetryButton, ("TRY AGAIN", Tone.Green));
    }

    private void LockState(int experience, int threshold)
    {
        Show(LockedTitle(threshold), ColorLockedState, null);
        Locked.Active = unlockSlider.Active = true;
        float fill = experience / (float)threshold;
        unlockSlider.MaxValue = 1;
        unlockSlider.Value = fill;
        unlockSlider.Label.Text = $"% {(int)(fill * 100)}";
        Greyness = 0.6f;
    }

    /// <summary>A long threshold goes on a line of its own, so that the title keeps its size in the narrow card.</summary>
    private string LockedTitle(int threshold)
    {
        string oneLine = $"Available at {threshold} XP";
        bool fits = new TextArt(oneLine, CardText.Style).Size.X <= CardWidth - Padding.Total.X;
        return fits ? oneLine : $"Available at\n{threshold} XP";
    }

    private void CompletedState(LevelSO level)
    {
        // Playing a won level over again is the replay's orange; a lost one's second try is the way forward.
        Show("Completed", ColorCompletedState, RetryButton, ("PLAY AGAIN", Tone.Orange));
        Number.Active = false;
        SetPlayedLevelCard(level);
    }

    /// <summary>A won card shows what it asked for: its items, or the score on a plain score level.</summary>
    private void SetPlayedLevelCard(LevelSO level)
    {
        if (level.levelType is gem or bubble or bubbleAndGem or bubbleAndTroy)
        {
            ItemsParent.Active = true;
            foreach (LevelSO.LevelTarget target in level.levelTargets)
                ItemsParent
                    .Add(new LevelCompleteItem { LocalScale = new Vector3(ItemScale) })
                    .SetItem(target.Item.EnabledIcon, target.Value);
        }
        else if (level.levelType is troy or highScore)
        {
            ScoreParent.Active = true;
            ScoreParent.SetScoreParent(level.levelTargets[0].Value);
        }
    }

    private void Show(string title, Color colour, TextButton? button, (string Text, Tone Tone)? retry = null)
    {
        ClearArea();
        State = title;
        CardText.Text = title;
        CardText.Style = CardText.Style with { Color = colour };
        Greyness = 0;
        Number.Active = button is not null;
        Locked.Active = unlockSlider.Active = ScoreParent.Active = ItemsParent.Active = false;
        RetryButton.Active = button == RetryButton;
        RvPlayButton.Active = button == RvPlayButton;
        if (button is null)
            Middle.At(Anchors.Bottom, 0, -EdgeGap);
        else
            Middle.At(Anchors.Centre, 0, MiddleOverButton);
        if (retry is var (text, tone))
            (RetryButton.Label.Text, RetryButton.Tone) = (text, tone);
        // Hearts stand in for the video, so while they count a new card promises none and plays as a retry does.
        RvPlayButton.Icon.Active = !UsesHearts;
        RvPlayButton.Tone = UsesHearts ? Tone.Green : Tone.Purple;
    }

    private void ClearArea() => ItemsParent.DestroyChildren();

    private void Retry()
    {
        if (UsesHearts)
        {
            FeedbackController.Instance.ButtonClick.PlayFeedbacks();
            HeartSystemManager.Instance.CheckHeartForStartGame(TryAgain, null);
        }
        else
            TryAgain();
    }

    private void PlayNew()
    {
        if (UsesHearts)
            Retry();
        else if (adsManager.Instance.isRewardedReady())
            adsManager.Instance.showRewarded("challenge_level_play", 1, TryAgain);
    }

    private void TryAgain()
    {
        HardModeUIController.Existing?.Hide();
        HardModeSystem.Instance.PlayLevel(levelIndex);
    }
}

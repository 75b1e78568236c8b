/*
 * Answers what a reward track still owes the player and whether it is finished, from two saved
 * lists matched by index: the states hold what was reached and handed out, the rewards hold the
 * star targets. The saved level is an index into them from 0. The unclaimed checks share one
 * counter, while advancing the level and ending the pass save at once.
 */
namespace Tovik.Game.Data.Holders;

/// <summary>One reward track: its progress, and its dates, texts and pictures, which are not saved.</summary>
public sealed class BattlePassData : BaseGameData<Models.Passes.BattlePass>
{
    public bool cookieButtonAnim;
    public bool isTutorial;
    public int tutorialStep;
    public int MaxTargetPart = 3;
    public int StartYear,
        StartMonth,
        StartDay;
    public int endYear,
        endMonth,
        endDay;

    public string battlePassNameText = "";
    public string descBattlePassText = "";
    public string colletItemName = "";
    public string battlepassticketAreaText = "";
    public string[] onboardingDescs = [];
    public string CookieTargettutorialText = "";
    public string CookiePartTargettutorialText = "";
    public string CookiePartTargetSubText = "";

    public Art? TutorialIcon;
    public Art[] tutorialEquationIcons = [];
    public Art? sliderPartsIcon;
    public Art[] ButtonIcons = [];
    public Art? Icon;
    public Art? MainHeroCover;
    public Art? EndPopUpCover;
    public Art? CompletedPopUpCover;
    public Vector2 contentSize;
    public Color baseImageColor;
    public bool UIEffectActive;
    public bool fullStateShadowEnable;
    public float bottomPadding;

    public TimeData timeData => field ??= OwnTimer("Time", 14 * TimeHelper.SecondsPerDay);

    private List<BattlePassDataSettings> States => Data.battlePassDataSettings;
    private List<BattlePassReward> Rewards => Data.battlePassRewards;

    public bool UnclaimedChecks() => CountUnclaimed(States) > 0;

    /// <summary>
    /// Looks only at states up to and including the current level: at level 2 these are indexes 0,
    /// 1 and 2.
    /// </summary>
    public int GetUnclaimedRewardsCount() => CountUnclaimed(States.Take(Data.level + 1));

    public bool LastLevel() => Data.level == States.Count - 1;

    public void AddLevel()
    {
        // Stops at the last reward's index, so with 10 rewards a call at level 9 leaves it at 9.
        Data.level = Math.Min(Data.level + 1, Rewards.Count - 1);
        SaveData();
    }

    public bool NullRewardsCheck() => Rewards.Count == 0;

    /// <summary>
    /// Either enough states are marked completed, or each level's stars reach its target. The equal
    /// counts matter because Zip stops at the shorter list and would pass over the levels beyond
    /// it.
    /// </summary>
    public bool LevelsEnded() =>
        States.Count(state => state.completed) >= Rewards.Count
        || (
            States.Count == Rewards.Count
            && States.Zip(Rewards).All(level => level.First.starCount >= level.Second.targetStarCount)
        );

    public void BattlePasEnd()
    {
        Log.Info("=====================Battle Pass Ended=====================");
        Data.battlePassEnded = true;
        SaveData();
    }

    /// <summary>
    /// A completed level with nothing handed out adds 2 when the ticket is unlocked and 1
    /// otherwise; unfinished levels add nothing.
    /// </summary>
    private int CountUnclaimed(IEnumerable<BattlePassDataSettings> states)
    {
        bool premium = Data.battlePassTicketUnlocked;
        return states
            .Where(state => state.completed)
            .Sum(state => (state.normalRewardGived ? 0 : 1) + (premium && !state.premiumRewardGived ? 1 : 0));
    }

    public sealed class TargetCookieScore
    {
        public List<int> Values = [];
    }
}

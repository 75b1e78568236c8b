using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Files;

namespace Tovik.Playtest;

public sealed partial class Playtester
{
    private const int MostDropsToWin = 400;

    public LevelManager Level => LevelManager.Running ?? throw new PlaytestException("No level is being played.");

    /// <summary>A returning player at the start of a day's challenge: today's, unless another is given.</summary>
    public static Playtester InDailyChallenge(
        DateTime? day = null,
        Action? prepare = null,
        PlaytestOptions? options = null
    )
    {
        Playtester game = AtHome(prepare, options);
        DailyChallengeSystemManager.Instance.PlayLevel(day ?? Engine.Timing.Clock.Today, playWithRv: false);
        game.Settle();
        return game;
    }

    /// <summary>The same with a level of the caller's choice as today's challenge.</summary>
    public static Playtester InLevel(Func<LevelSO> level, Action? prepare = null, PlaytestOptions? options = null)
    {
        Playtester game = AtHome(prepare, options);
        DailyChallengeSystemManager.Instance.PlayLevel(Engine.Timing.Clock.Today, playWithRv: false);
        DailyChallengeSystem.Instance.SetLevels(Enumerable.Repeat(level(), DailyChallengeMonthData.Days));
        game.Settle();
        return game;
    }

    /// <summary>The same for one level as it is written in a level file.</summary>
    public static Playtester InLevel(string json, Action? prepare = null, PlaytestOptions? options = null) =>
        InLevel(() => LevelPool.Parse($"[{json}]")[0], prepare, options);

    /// <summary>Opens a level from the main screen as the challenge page's first card, in the bonus levels' mode.</summary>
    public static Playtester InBonusLevel(Func<LevelSO> level, Action? prepare = null, PlaytestOptions? options = null)
    {
        Playtester game = AtHome(prepare, options);
        HardModeSystem.Instance.dataBonusLevels[0] = HardModeSystem.Instance.dataBonusLevels[0] with
        {
            LevelSO = level(),
        };
        HardModeSystem.Instance.PlayLevel(0);
        game.Settle();
        return game;
    }

    /// <summary>Lets the bot play the running level until it is won and whatever follows a win is up.</summary>
    public void WinLevel()
    {
        LevelManager level = Level;
        Auto(MostDropsToWin);
        if (!level.IsWon)
            throw new PlaytestException($"The bot lost \"{level.activeLevelSO.about}\" after {level.totalDrag} drops.");
    }
}

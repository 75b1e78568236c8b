using Tovik.Game.App.Screens;
using Tovik.Game.Board.Levels;
using Tovik.Game.Data.Encrypted;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Summer;

namespace Tovik.Playtest;

public sealed partial class Playtester
{
    /// <summary>A returning player who has just reached the clover event's level, and so has joined it.</summary>
    public static Playtester InPatrickEvent(Action? prepare = null, PlaytestOptions? options = null) =>
        AtHome(
            () =>
            {
                ReachLevel(PatrickEventSystem.JoinLevel);
                prepare?.Invoke();
            },
            options
        );

    /// <summary>Such a player in a clover level of the caller's choice, as the event's first.</summary>
    public static Playtester InPatrickLevel(
        Func<LevelSO> level,
        Action? prepare = null,
        PlaytestOptions? options = null
    )
    {
        Playtester game = InPatrickEvent(prepare, options);
        PatrickEventSystem.Instance.Levels[0] = level();
        PatrickEventSystem.Instance.PlayLevel();
        game.Settle();
        return game;
    }

    /// <summary>
    /// A player at the events' level joins them as the game starts, and the main screen greets them with each event's
    /// tutorial; the returning player has read both.
    /// </summary>
    private void ReadEventTutorials()
    {
        foreach (UIType tutorial in (UIType[])[UIType.PatrickEventTutorial, UIType.SummerEventTutorial])
            if (Ui.IsShown(tutorial))
                TapAndSettle("Got it!");
    }

    /// <summary>The player joined both events in an earlier run and read their tutorials, so neither greets this one.</summary>
    public static void HasReadTheEventTutorials()
    {
        SaveDataHelper.SetJSONData(PatrickEventSystem.ProfileKey, Joined<PatrickEventProfile>());
        SaveDataHelper.SetJSONData(SummerEventSystem.ProfileKey, Joined<SummerEventProfile>());
    }

    private static TProfile Joined<TProfile>()
        where TProfile : EventProfile, new() =>
        new()
        {
            HasJoined = true,
            HasShowTutorial = true,
            CurrentLevel = 1,
            TicketCount = 3,
            LastDayIdUpdateFreeTicket = EventTickets.Today,
        };
}

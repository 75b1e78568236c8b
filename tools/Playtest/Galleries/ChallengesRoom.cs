using Tovik.Game.App.Screens;
using Tovik.Game.Board.Grid;
using Tovik.Game.Modes.Challenges;

namespace Tovik.Playtest.Galleries;

internal sealed class ChallengesRoom : IGalleryRoom
{
    private const int Experience = 420;
    private const float WindowLeft = 437;

    /// <summary>The first bonus level on each board it is played on, by the board's name.</summary>
    private static readonly string[] Boards = ["grid", "round", "heart", "bread", "hexagon"];

    public IEnumerable<Exhibit> Exhibits =>
        [
            Page("Challenge", wins: 3, medium: false, _ => { }),
            Page("Challenge-HardLocked", wins: 3, medium: false, game => game.Tap("Hard")),
            Page("Challenge-Hard", wins: 9, medium: true, _ => { }),
            new("Challenge-ChestFlight", () => Playtester.AtHome(() => Player(wins: 9, medium: false)), OpenPage)
            {
                Seconds = 0.9f,
            },
            new("InGameUI-BonusBubble", () =>
                Playtester.InEndlessGame(() => Player(wins: 3, medium: false, window: true))
            )
            {
                Seconds = 1,
            },
            new("PausedUI-Challenges", () => Playtester.InEndlessGame(() => Player(wins: 3, medium: false)), Pause),
            new(
                "PausedUI-Bonus",
                () => Playtester.InEndlessGame(() => Player(wins: 3, medium: false, window: true)),
                Pause
            ),
            Exhibit.AtHome(UIType.ChallengeUnlocked, prepare: () => Player(wins: 9, medium: false)),
            Exhibit.AtHome(UIType.BonusLevelPopUp, prepare: () => Player(wins: 0, medium: false, window: true)),
            new(
                "InGameUI-BonusLevelPopUp",
                () => Playtester.OnBoard(BoardRoom.MidGame, prepare: ShortOfTheBonusLevels),
                Deliver
            ),
            new("Challenges-AtHome", () => Playtester.AtHome(() => Player(wins: 0, medium: false, window: true))),
            new("HardModeLevelComplete", () => InBonusLevel(() => 0), game => game.Level.DebugLevelComplete())
            {
                Seconds = 4.5f,
            },
            new("Hard-OutOfMoves", () => InBonusLevel(() => 1), game => game.Level.OutOfMoves()) { Seconds = 2 },
            new("Hard-Failed", () => InBonusLevel(() => 1), game => game.Level.Failed()) { Seconds = 2 },
            .. Boards.Select(board => new Exhibit(
                $"Hard-{board}",
                () => InBonusLevel(() => FirstOn(board)),
                game => game.Auto(4)
            )
            {
                Seconds = 0.6f,
            }),
        ];

    private static void Pause(Playtester game) => game.TapAndSettle("Pause");

    /// <summary>A newcomer a point short of the bonus levels, whom the next delivery brings to them.</summary>
    private static void ShortOfTheBonusLevels() => Saves.Core.Data.ExpeirencePoint = Players.BonusLevelsOffered - 1;

    private static void Deliver(Playtester game)
    {
        game.Drop(0, 1, 3);
        game.WaitUntil(() => Ui.IsShown(UIType.BonusLevelPopUp), "the bonus-level popup");
    }

    /// <summary>Opens the page without waiting for it to come to rest, so its chest is caught in flight.</summary>
    private static void OpenPage(Playtester game)
    {
        Played(9);
        game.Settle();
        game.Tap("Challenges");
    }

    private static Exhibit Page(string name, int wins, bool medium, Action<Playtester> open) =>
        new(
            name,
            () => Playtester.AtHome(() => Player(wins, medium)),
            game =>
            {
                Played(wins);
                game.TapAndSettle("Challenges");
                open(game);
            }
        );

    /// <summary>A player some way in: the first cards played, some won, and the first page's count to match.</summary>
    private static void Player(int wins, bool medium, bool window = false)
    {
        Saves.Core.Data.ExpeirencePoint = Experience;
        HardMode mode = Saves.HardMode.Data;
        (mode.hardCompleted, mode.mediumChestGived, mode.completeCount) = (wins, medium, wins);
        mode.localTimer = window ? WindowLeft : 0;
        // The cards opened as for a player who first came at no experience.
        mode.levelexp = [0, 60, 120, 200, 300, 420, 560, 720, 900, 0, 150, 320, 520, 750, 1000, 1300, 1650, 2000];
        mode.isInit = true;
        Saves.HardMode.SaveData();
    }

    /// <summary>What was played and won holds for a run only, so it is set once the game is up.</summary>
    private static void Played(int wins)
    {
        HardMode mode = Saves.HardMode.Data;
        for (int card = 0; card < 5; card++)
            (mode.isLevelPlayed[card], mode.isLevelsComplete[card]) = (true, card < Math.Min(wins, 3));
    }

    private static int FirstOn(string board) =>
        Array.FindIndex(HardModeSystem.Instance.dataBonusLevels, level =>
            level.LevelSO.boardSize == BoardSizeOf(board)
        );

    private static BoardManager.BoardSize BoardSizeOf(string board) =>
        BoardManager.BoardSize.board_3x4_custom + Array.IndexOf(Boards, board);

    private static Playtester InBonusLevel(Func<int> card)
    {
        Playtester game = Playtester.AtHome();
        HardModeSystem.Instance.PlayLevel(card());
        game.Settle();
        return game;
    }
}

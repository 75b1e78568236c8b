using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Playtest;

/// <summary>What the player can see and do now.</summary>
public sealed record Snapshot(
    string mode,
    string state,
    List<string> screens,
    List<string> buttons,
    List<string> texts,
    int score,
    int coins,
    string? board
);

public sealed partial class Playtester
{
    /// <summary>One thing often starts the next a frame or two after it has ended.</summary>
    private const int QuietFrames = 4;

    /// <summary>Starts a player who is past the tutorial, and runs until the main screen is up.</summary>
    /// <param name="prepare">Changes the saves before the launch; holders other than the main one must be saved.</param>
    public static Playtester AtHome(Action? prepare = null, PlaytestOptions? options = null)
    {
        var game = new Playtester((options ?? new PlaytestOptions()) with { PrepareSaves = PrepareReturningPlayer });
        game.Settle();
        game.ReadEventTutorials();
        return game;

        void PrepareReturningPlayer()
        {
            Core core = Saves.Core.Data;
            core.PlayNum = 1;
            core.TotalDrag = 20;
            core.isTutorialComplete = true;
            core.TotalCoin = 1250;
            Players.HasBeenGreetedToday();
            prepare?.Invoke();
            Saves.Core.SaveData();
        }
    }

    /// <summary>The same player, having pressed Play.</summary>
    public static Playtester InEndlessGame(Action? prepare = null, PlaytestOptions? options = null)
    {
        Playtester game = AtHome(prepare, options);
        game.TapAndSettle("Play");
        return game;
    }

    /// <summary>Runs until loading, transitions and popup entrances are over and the board is at rest.</summary>
    public void Settle()
    {
        int quiet = 0;
        ISettles? busy = null;
        WaitUntil(
            () =>
            {
                // Nothing moves behind a full-screen ad, so only the ad is waited for.
                if (World.FrozenBehind is { } ad)
                    return ad.FindAll<ISettles>().TrueForAll(each => each.IsSettled);
                if (busy is not Behaviour { IsRunning: true } || busy.IsSettled)
                    busy = World.Scenes.FindAll<ISettles>().Find(each => !each.IsSettled);
                quiet = busy is null && !World.Scenes.IsBusy ? quiet + 1 : 0;
                return quiet > QuietFrames || World.QuitRequested;
            },
            "the game to settle"
        );
    }

    public void TapAndSettle(string name)
    {
        Tap(name);
        Settle();
    }

    /// <summary>Taps one button after another, settling after each.</summary>
    public void TapThrough(params string[] names) => Array.ForEach(names, TapAndSettle);

    public List<UIType> ShownScreens() =>
        [.. Ui.All.Where(screen => screen is { Status: true, IsActiveInWorld: true }).Select(screen => screen.UIType)];

    public List<string> VisibleTexts() => ScreenReader.Read(World);

    public Snapshot State() =>
        new(
            gameMode.ToString(),
            gsm.CurrentState.ToString(),
            ShownScreens().ConvertAll(type => type.ToString()),
            PressableButtons().ConvertAll(NameOf),
            VisibleTexts(),
            Saves.Score.Data.score,
            Saves.Core.Data.TotalCoin,
            GameManager.Existing?.BoardString
        );
}

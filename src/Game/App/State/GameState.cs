namespace Tovik.Game.App.State;

public enum GameMode
{
    Normal,
    Journey,
    DailyChallenge,
    Challenges,
    Adventure,
    PatrickEvent,
    SummerEvent,
}

public enum GameState
{
    Stopped,
    Paused,
    Playing,
    Booster,
    Failed,
    OutOfMoves,
    ElimimateCake,
}

public enum GameCommand
{
    Play,
    Pause,
    Booster,
    Fail,
    OutOfMoves,
    Stop,
    ElimimateCake,
}

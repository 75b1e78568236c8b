namespace Tovik.Game.Data;

/// <summary>Configured values that belong to no save holder. They last for the run; their features read them here.</summary>
public sealed class RemoteSettings
{
    public static RemoteSettings Instance => World.Current.Shared<RemoteSettings>();

    public SpinWheelSettings SpinWheel { get; } = new();
    public DailyChallengeSettings DailyChallenge { get; } = new();

    public sealed class SpinWheelSettings
    {
        /// <summary>The seconds of one cycle.</summary>
        public int frequency = 14400;

        /// <summary>The spins in one cycle.</summary>
        public int counter = 5;
    }

    public sealed class DailyChallengeSettings
    {
        public bool isActive = true;
    }
}

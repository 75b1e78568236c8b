namespace Tovik.Game.Data.Holders;

public enum AdventureEnviroments
{
    Birthday,
    Wedding,
    Forest,
}

/// <summary>One adventure: its levels, steps and timers, and the player's progress in it.</summary>
public sealed class AdventureSO : BaseGameData<AdventureSettings>
{
    public Art? EnabledIcon;
    public Art? DisabledIcon;
    public string AdventureName = "";
    public string Description = "";
    public int step;
    public AdventureEnviroments adventureEnviroment;
    public List<AdventureStepData> adventureSteps = [];
    public List<int> requiredBrush = [];

    public TimeData timeData => field ??= OwnTimer("Time", 3 * TimeHelper.SecondsPerDay);

    /// <summary>The wait before a failed adventure can be tried again.</summary>
    public TimeData tryActivetimeData => field ??= OwnTimer("RetryTime", TimeHelper.SecondsPerHour);
}

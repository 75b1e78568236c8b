namespace Tovik.Playtest;

public sealed record PlaytestOptions
{
    public static readonly DateTimeOffset DefaultNow = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The shipped configuration leaves the daily challenge without hearts; this one switches them on.</summary>
    public static readonly PlaytestOptions WithDailyHearts = new()
    {
        ConfigFile = Path.Combine(AppContext.BaseDirectory, "Configs", "daily-hearts.json"),
    };

    /// <summary>
    /// The shipped configuration offers revives by video only; this one offers coins to a player who has had the first
    /// revive by video (<c>Core.firstRvUsedCount</c> of 1 or more).
    /// </summary>
    public static readonly PlaytestOptions WithCoinRevives = new()
    {
        ConfigFile = Path.Combine(AppContext.BaseDirectory, "Configs", "coin-revives.json"),
    };

    /// <summary>
    /// The shipped configuration holds the hard levels' breaks half a minute apart; this one lets them come at once, so
    /// that what else holds a break back shows alone.
    /// </summary>
    public static readonly PlaytestOptions WithHardBreaksAtOnce = new()
    {
        ConfigFile = Path.Combine(AppContext.BaseDirectory, "Configs", "hard-breaks-at-once.json"),
    };

    /// <summary>
    /// The shipped configuration lists no version as outdated; this one lists the game's own, as a live setting would
    /// once a newer version is out, so that the call to update is due at every coming home. It also lets the ad shield
    /// offer itself at every interstitial, puts a break after every daily challenge and bonus level, so that the
    /// shield's offers come and its counts are used up, and has the adventures ask for lives as the challenges do, so that
    /// their pack offers some. It also turns on what the shipped configuration leaves off, so that random play meets it:
    /// new cakes shown one at a time rather than chosen from cards, the endless game's energy, and the chef's treasure
    /// as a column of rows.
    /// </summary>
    public static readonly PlaytestOptions NearEnds = new()
    {
        ConfigFile = Path.Combine(AppContext.BaseDirectory, "Configs", "near-ends.json"),
    };

    /// <summary>
    /// Takes the trash bin's settings away, so that the bin stays as the saves hold it. Without them the configuration
    /// stops there, so neither the keys after them nor the testers' saved switches are applied: the adventures, for one,
    /// stay off.
    /// </summary>
    public static string TrashAsSaved => Path.Combine(AppContext.BaseDirectory, "Configs", "trash-as-saved.json");

    /// <summary>The first configuration named, or one laid over those named before it.</summary>
    public PlaytestOptions LaidOver(string file) =>
        ConfigFile is null ? this with { ConfigFile = file } : this with { LaidOverConfig = [.. LaidOverConfig, file] };

    /// <summary>None uses a temporary folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public string? ConfigFile { get; init; }

    /// <summary>Files whose keys are laid over those of <see cref="ConfigFile"/> in turn; a null takes a key away.</summary>
    public IReadOnlyList<string> LaidOverConfig { get; init; } = [];
    public int Seed { get; init; }
    public DateTimeOffset Now { get; init; } = DefaultNow;
    public (int Width, int Height) Size { get; init; } = (540, 960);
    public bool Debug { get; init; }
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>Runs in every new world before the game is launched in it: the place to replace a service.</summary>
    public Action<World>? BeforeLaunch { get; init; }

    /// <summary>Told of each file that the game writes or removes; see <see cref="WriteReplay"/>.</summary>
    public Action<string, string?>? FileWritten { get; init; }

    /// <summary>Runs once, in a world of its own before the first launch: the place to write saves to start from.</summary>
    public Action? PrepareSaves { get; init; }
}

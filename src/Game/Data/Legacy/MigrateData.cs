using System.Globalization;
using Newtonsoft.Json;

namespace Tovik.Game.Data.Legacy;

/// <summary>
/// Converts what older versions stored, and repairs values that they could leave out of range. It runs at every start.
/// A source is deleted only after what it held is saved.
/// </summary>
public sealed class MigrateData : Component
{
    private const string MissionsFile = "missions.json";
    private const int UnlockedCakeLine = 4;
    private const int CoinsLine = 22;
    private const int NoAdsLine = 23;
    private const int TextSaveValues = 3;

    /// <summary>Newest first.</summary>
    private static readonly string[] TextSaves =
    [
        "Tartivo_vrdnx_v33.txt",
        "Tartivo_vrdnx_v31.txt",
        "Tartivo_vrdnx_v30.txt",
    ];

    private static readonly (ItemType Type, string CountKey, string UnlockedKey)[] Boosters =
    [
        (ItemType.breakerBooster, "booster_HAMMER", "ZeroSave"),
        (ItemType.refreshBooster, "booster_REFRESH", "OneSave"),
        (ItemType.replaceBooster, "booster_DRAG", "TwoSave"),
    ];

    /// <summary>They stay in the data folder for as long as they cannot be converted.</summary>
    public static IEnumerable<string> OldFiles => TextSaves.Append(MissionsFile);

    private static Core Core => Saves.Core.Data;

    /// <summary>The cakes as the frame provides them; their catalogue sits above the saves.</summary>
    private static ICakeMigrations cakes => World.Current.Get<ICakeMigrations>();

    protected override void OnCreated()
    {
        MoveTextSave();
        MoveBoosters();
        MoveMissions();
        MoveScores();
        MoveSettings();
        MoveInstallDate();
        Move("experiencesystem_point", Saves.Core, (core, points) => core.ExpeirencePoint = points);
        Move("specialoffer", Saves.Core, (core, shown) => core.SpecialOfferPrompted = shown == 1);
        MoveSpecialCakes();
        Core.UnlockedCake = Math.Clamp(Core.UnlockedCake, 0, cakes.NormalCakeCount - 2);
        RepairMoney();
        RepairSpecialCakes();
        cakes.RunMigrations();
    }

    /// <summary>
    /// The lines are taken one by one, and a line that does not read stops the rest: what came before it is kept. A file
    /// that gave nothing stays for the next start; one that gave something is kept aside, as a damaged save is, for a
    /// later start would take its values again over what the player has earned since.
    /// </summary>
    private static void MoveTextSave()
    {
        if (TextSaves.FirstOrDefault(DataFiles.Exists) is not { } file)
            return;
        string text = DataFiles.Read(file)!;
        int taken = TakeLines(text.ReplaceLineEndings("\n").Split('\n'));
        if (taken < TextSaveValues)
        {
            Log.Warning("Migration Failed");
            if (taken > 0)
                KeepAside(file, text);
            return;
        }

        Core.PlayerString = Core.NoBoard;
        Saves.Core.SaveData();
        Retire(file);
    }

    /// <returns>How many of the values were taken, in the order the old game read them.</returns>
    private static int TakeLines(string[] lines) =>
        lines.Length <= NoAdsLine ? 0
        : !TryRead(lines[NoAdsLine], ref Core.NoAds) ? 0
        : !TryRead(lines[CoinsLine], ref Core.TotalCoin) ? 1
        : !TryRead(lines[UnlockedCakeLine], ref Core.UnlockedCake) ? 2
        : TextSaveValues;

    /// <summary>A line that does not read leaves the value as it was.</summary>
    private static bool TryRead<T>(string line, ref T value)
        where T : IParsable<T>
    {
        if (!T.TryParse(line, CultureInfo.InvariantCulture, out T? read))
            return false;
        value = read;
        return true;
    }

    private static void MoveBoosters()
    {
        foreach ((ItemType type, string countKey, string unlockedKey) in Boosters)
        {
            Move(countKey, Saves.Booster(type), (booster, count) => booster.Count = count);
            Move(unlockedKey, Saves.Booster(type), (booster, unlocked) => booster.IsLock = unlocked == 0);
        }
    }

    private static void MoveMissions()
    {
        if (DataFiles.Read(MissionsFile) is not { } text)
            return;
        try
        {
            Mission.MissionItem[] items = SaveJson.Read<Mission.MissionItem[]>(text)
                ?? throw new JsonException("It is empty.");
            Saves.Missions.Data = new Mission { MissionItems = items };
            Saves.Missions.SaveData();
            Retire(MissionsFile);
        }
        catch (JsonException error)
        {
            Log.Warning($"{MissionsFile} cannot be converted: {error.Message}");
        }
    }

    private static void MoveScores()
    {
        Score scores = Saves.Score.Data;
        if (Core.Score > 0)
            (scores.score, Core.Score) = (Core.Score, -1);
        if (Core.HighScore > 0)
            (scores.AllTimeHighScore, Core.HighScore) = (Core.HighScore, -1);
        Saves.Score.SaveData();
        Saves.Core.SaveData();
    }

    private static void MoveSettings()
    {
        Move("vibrateStatus", Saves.Settings, (to, on) => (to.vibrateStatus, to.vibrateStatusChanged) = (on > 0, true));
        Move("soundStatus", Saves.Settings, (to, on) => (to.soundStatus, to.soundStatusChanged) = (on > 0, true));
        Move("baterySaver", Saves.Settings, (to, on) => (to.baterySaver, to.baterySaverChanged) = (on > 0, true));
        Saves.Settings.SaveData();
    }

    private static void MoveInstallDate()
    {
        const string Key = "gameStartDate";
        if (Core.InstalledAt != 0)
            return;
        bool isKnown = DateTimeOffset.TryParse(
            StoredSettings.GetString(Key),
            CultureInfo.InvariantCulture,
            out DateTimeOffset date
        );
        Core.InstalledAt = isKnown ? TimeHelper.TimeToEpoch(date.DateTime) : Clock.EpochSeconds;
        Saves.Core.SaveData();
        StoredSettings.Delete(Key);
    }

    private static void MoveSpecialCakes()
    {
        CakeData list = Saves.SpecialCakes;
        if (list.Data is { Migrated: true, MigratedV2: true })
            return;
        foreach ((CakeItem old, CakeItemData cake) in list.Data.cakes.Zip(cakes.SpecialCakeSaves))
        {
            if (old.currentCakeCount <= 0)
                continue;
            cake.Data.currentCakeCount = old.currentCakeCount;
            cake.Data.useOrder = 0;
            cake.SaveData();
        }

        list.Data.Migrated = list.Data.MigratedV2 = true;
        list.SaveData();
    }

    private static void RepairSpecialCakes()
    {
        foreach (CakeItemData cake in cakes.SpecialCakeSaves)
        {
            if (cake.Data.currentCakeCount <= CakeItem.PiecesToUnlock)
                continue;
            cake.Data.currentCakeCount = CakeItem.PiecesToUnlock;
            cake.SaveData();
        }
    }

    private static void RepairMoney()
    {
        if (Core.TotalCoin >= 0)
            return;
        Core.TotalCoin = 0;
        Saves.Core.SaveData();
    }

    /// <summary>Moves one number of the stored settings, if it is there, into a holder.</summary>
    private static void Move<T>(string key, BaseGameData<T> holder, Action<T, int> write)
        where T : class, new()
    {
        if (!StoredSettings.Has(key))
            return;
        write(holder.Data, StoredSettings.GetInt(key));
        holder.SaveData();
        StoredSettings.Delete(key);
    }

    /// <summary>An old file goes only once what was made from it is safe.</summary>
    private static void Retire(string file)
    {
        if (DataFiles.AreAllOnDisk)
            DataFiles.Delete(file);
    }

    /// <summary>In the commit that saves what was taken from it, so that a kill leaves both or neither.</summary>
    private static void KeepAside(string file, string text)
    {
        if (!DataFiles.AreAllOnDisk)
            return;
        Saves.Core.SaveData();
        DataFiles.Write(file + DataFiles.DamagedSuffix, text);
        DataFiles.Delete(file);
    }
}

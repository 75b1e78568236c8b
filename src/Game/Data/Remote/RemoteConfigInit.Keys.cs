namespace Tovik.Game.Data.Remote;

public sealed partial class RemoteConfigInit
{
    /// <summary>The value of one key, which knows where its members go and whether they are saved.</summary>
    public interface IRecord
    {
        void Apply();
    }

    // What the features' keys do with their values. The main save is written by a few of them only.

    public static void Record<T>(ConfigValue value)
        where T : class, IRecord => value.Json<T>().Apply();

    public static void Replace<T>(BaseGameData<T> holder, ConfigValue value)
        where T : class, new()
    {
        holder.Data = value.Json<T>();
        holder.SaveData();
    }

    public static void ApplyDifficulty(ConfigValue value)
    {
        Replace(Saves.Difficulty, value);
        Instance.MigrateCakeUnlockSystem();
    }

    public static void ApplyDefaultAdUnit(ConfigValue value)
    {
        Saves.AdId.Data.defaultInterAdUnitIdIOS = value.Text;
        Saves.AdId.SaveData();
    }

    public static void ApplyAdventures(ConfigValue value)
    {
        if (value.Json<AdventureRemoteConfig>().version != Saves.AdventureRemote.Data.version)
        {
            // A new round also reads whether adventures are on, so a switch that cannot be read stops the load here.
            Saves.Adventure.Data.isActive = ConfigValue.Of("adventureIsActive").Bool;
            Replace(Saves.AdventureRemote, value);
        }

        // Adventures are withdrawn, whatever "adventureIsActive" says; only a debug override brings them back.
        Saves.Adventure.Data.isActive = Saves.Adventure.Data.isUnlocked = false;
        Saves.Adventure.SaveData();
    }

    public static void ApplyCakeDecoration(ConfigValue value)
    {
        CakeDecorationRemoteConfig received = value.Json<CakeDecorationRemoteConfig>();
        CakeDecorationRemoteConfig stored = Saves.CakeDecorationRemote.Data;
        Saves.CakeDecoration.Data.isActive = received.isActive;
        if (received.version == stored.version)
            return;
        stored.metaDataList = received.metaDataList;
        stored.version = received.version;
        Saves.CakeDecorationRemote.SaveData();
        Saves.CakeDecoration.SaveData();
    }

    /// <summary>Every mode offers the endless game's boosters; the other lists only have to be readable.</summary>
    public static void CheckBoosters(ConfigValue value) => SaveJson.Read<ItemType[]>(value.Text);

    public static ConfigKey LootKey(RemoteConfigChestSO table) =>
        new(table.VariableKey, value => value.Json<RemoteConfigChest>().ApplyTo(table));

    /// <summary>A new size waits until the saved board is gone.</summary>
    public static void ApplyBoardSize(ConfigValue value)
    {
        Core.NewBoardSize = value.Int;
        if (Core.PlayerString == Core.NoBoard)
            Core.BoardSize = value.Int;
        Saves.Core.SaveData();
    }

    public static void ReportExperiment(ConfigValue name)
    {
        if (name.Text.Length > 0)
            Outside.Analytics.AbCohort(name.Text, ConfigValue.Of("experiment_cohort").Text);
        Log.Info("step 0 before MainUIController");
    }
}

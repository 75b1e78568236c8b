using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// Gets a track ready to be the active one: its type, the reward lines that this game cannot pay as written, and a
/// progress row for every level.
/// </summary>
public static class TrackSetup
{
    /// <summary>What a line is worth that names lives while they are off, or a cake that does not exist.</summary>
    public const int StandInCoins = 250;

    public static void Prepare(BattlePassData track)
    {
        SetType(track);
        ReplaceHeartItemsWithCoins(track);
        ReplaceCakeItemsWithCoins(track);
        FitProgress(track);
    }

    /// <summary>
    /// The debug type wins; otherwise the configured name. Only a type's own name counts: a number, or any other text,
    /// gives the parts target.
    /// </summary>
    public static void SetType(BattlePassData track)
    {
        var data = track.Data;
        string? name = data.isDebugMode ? data.debugType : data.activeBattlePassType;
        data.BattlePassType = Enum.GetNames<BattlePassType>().Contains(name)
            ? Enum.Parse<BattlePassType>(name!)
            : BattlePassType.CookiePartsTarget;
        track.SaveData();
    }

    public static void ReplaceHeartItemsWithCoins(BattlePassData track)
    {
        if (Saves.Hearts.Data.anyActiveMode)
            return;
        ReplaceLines(track, line => line.ItemEnumType is ItemType.Heart or ItemType.EndlessHeartTime);
    }

    public static void ReplaceCakeItemsWithCoins(BattlePassData track) =>
        ReplaceLines(track, line => line.ItemEnumType == ItemType.Cake && CakeCatalogue.Find(line.ObjectId) is null);

    /// <summary>A progress row for every level, and no more: a shorter list of levels drops the last rows.</summary>
    public static void FitProgress(BattlePassData track)
    {
        var data = track.Data;
        List<BattlePassDataSettings> rows = data.battlePassDataSettings;
        while (rows.Count < data.battlePassRewards.Count)
            rows.Add(new());
        if (rows.Count > data.battlePassRewards.Count)
            rows.RemoveRange(data.battlePassRewards.Count, rows.Count - data.battlePassRewards.Count);
        while (data.battlePassTutorialDataSettings.Count < data.battlePassTutorialRewards.Count)
            data.battlePassTutorialDataSettings.Add(new());
        data.level = Math.Clamp(data.level, 0, Math.Max(rows.Count - 1, 0));
        data.lastLevelCount = rows.Count;
        track.SaveData();
    }

    /// <summary>Changed and saved at once, so the file holds what the rows show.</summary>
    private static void ReplaceLines(BattlePassData track, Func<RemoteItemWithCount, bool> unpayable)
    {
        IEnumerable<RemoteItemWithCount> lines = track.Data.battlePassRewards.SelectMany(level =>
            level.normalRewards.Concat(level.premiumRewards)
        );
        foreach (RemoteItemWithCount line in lines.Where(unpayable))
            line.ChangeItem(ItemType.coin, StandInCoins);
        track.SaveData();
    }
}

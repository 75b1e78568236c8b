using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Modes.DailyChallenge.Screens;

/// <summary>A chest of the month's track, over the days that it takes.</summary>
public sealed class ChestSlot : Column
{
    /// <summary>In the order of the track. The last can be reached in every month.</summary>
    public static readonly (ChestNames Chest, int Days)[] Table =
    [
        (ChestNames.DcMetal, 5),
        (ChestNames.DcBronze, 15),
        (ChestNames.DcGold, 28),
    ];

    /// <summary>The picture of the days won that the chests count.</summary>
    public const string DaysIcon = "spiral-calendar";

    private readonly TickMark tick = new TickMark().Pinned(Anchors.BottomRight, -14, -36);

    public ChestSlot(int id)
    {
        Id = id;
        Spacing = -6;
        doneCount = Table[id].Days;
        Badge days = new Badge($"{doneCount}", Tone.Purple, 68) { Floats = false, Pivot = Anchors.Centre }.At(
            Anchors.Centre
        );
        this.With(chestIcon.With(tick), days);
    }

    public int Id { get; }

    /// <summary>The completed days of the month that open it.</summary>
    public int doneCount { get; }
    public ChestSO chestSO => ChestManager.Instance.GetChestSOById(Table[Id].Chest);
    public Image chestIcon { get; } = new(null, 140);
    public bool IsOpened => tick.Active;

    public void ShowOpened(bool isOpened)
    {
        chestIcon.Art = new ChestArt(chestSO.ChestMaterial, isOpened);
        chestIcon.Shines = !isOpened;
        tick.Active = isOpened;
    }
}

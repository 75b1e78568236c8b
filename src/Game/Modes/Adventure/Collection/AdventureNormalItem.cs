using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Collection;

/// <summary>The adventure under way: its time left, the levels won and the cake it is baking for.</summary>
public sealed class AdventureNormalItem : AdventureCard
{
    private readonly AdventureData adventureData;
    private readonly ProgressBar proggresFill = new(430, 64, Tone.Gold);
    private readonly CounterPill time = new(Theme.Icon("hourglass-not-done"), "", width: 300, height: 76);

    /// <param name="adventureData">Whose won levels the bar shows: the adventures' own holder, or another game's.</param>
    public AdventureNormalItem(AdventureData adventureData)
        : base(Tone.Paper)
    {
        this.adventureData = adventureData;
        timeWriter = time.Attach(new TimeWriter(time.Label));
        Body.With(new Row(proggresFill, rewardIcon) { Spacing = -24 }, time);
    }

    public Image rewardIcon { get; } = new(null, 110);
    public TimeWriter timeWriter { get; }
    public Label percentText => proggresFill.Label;

    public void SetUI(AdventureDefinition adventure)
    {
        SetCover(adventure, open: true);
        timeWriter.SetWriteType(CountdownLook.UpToADay(adventure.timeData));
        timeWriter.SetTimeData(adventure.timeData);
        int levels = AdventureSystem.Instance.GetActiveAdventureSO()?.levelSOs.Count ?? adventure.levelSOs.Count;
        int won = Math.Min(adventureData.Data.activeLevel, levels);
        proggresFill.MaxValue = Math.Max(1, levels);
        proggresFill.Value = won;
        percentText.Text = $"{won}/{levels}";
        rewardIcon.Art = adventure.rewardCake.Icon;
    }
}

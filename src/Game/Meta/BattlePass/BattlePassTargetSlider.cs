using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The parts of a cookie gathered towards the next star of the endless game, shown on its out-of-moves popup so that
/// giving up is seen to cost them. It shows only once a part of the current cycle is in hand.
/// </summary>
public sealed class BattlePassTargetSlider : Row
{
    private const float IconSide = 96;

    private readonly Image Icon = new(null, IconSide);
    private readonly ProgressBar slider = new(420, 56, Tone.Orange);

    public BattlePassTargetSlider()
    {
        Name = "Pass parts";
        Spacing = 12;
        this.With(Icon, slider);
        Active = false;
    }

    /// <summary>The label over the bar, "1/3".</summary>
    public Label percentext => slider.Label;

    public void InitProgressBar(BattlePassData battlePassData)
    {
        Icon.Art = battlePassData.Icon;
        Active = IsShown(battlePassData);
        if (Active)
            slider.ShowCount(battlePassData.Data.currentTargetPart, battlePassData.MaxTargetPart);
    }

    private static bool IsShown(BattlePassData track) =>
        gameMode == GameMode.Normal
        && track.Data.BattlePassType == BattlePassType.CookiePartsTarget
        && !track.timeData.Data.eventComplete
        && !track.LevelsEnded()
        && track.Data is { isUnlock: true, isActive: true, starScoreIndex: not 0, currentTargetPart: not 0 };
}

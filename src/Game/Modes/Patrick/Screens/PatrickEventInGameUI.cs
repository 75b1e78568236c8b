using Tovik.Game.App.Screens;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Events;

namespace Tovik.Game.Modes.Patrick.Screens;

/// <summary>
/// The clover part of a level's header: the clover total, a "+6" that rises from it for every cake that earns
/// clovers, the event's tutorial and the shop.
/// </summary>
public sealed class PatrickEventInGameUI()
    : EventBar("Clover Tutorial", Theme.Icon(PatrickArt.Clover), UIType.PatrickEventTutorial)
{
    /// <summary>The served cake's slices are still on their way when its clovers first show.</summary>
    private const float GainDelay = 0.81f;
    private const float PulseDelay = 0.1f;
    private const float CountDelay = 0.5f;
    private const float GainRise = 20;
    private const float GainTop = -56;

    /// <summary>How many gains are on their way, rising or yet to rise.</summary>
    public int GainsShowing { get; private set; }

    protected override IEventSystem Event => PatrickEventSystem.Instance;

    /// <summary>Shows the clovers of so many served cakes, then the new total.</summary>
    public void OnCollectCake(int cakeCount) => StartRoutine(Gain(cakeCount));

    private IEnumerator<Wait> Gain(int cakeCount)
    {
        GainsShowing++;
        yield return Wait.Seconds(GainDelay);
        var gain = new Caption($"+{cakeCount * TrackPoints.PerCake}", 52)
        {
            Name = "Clover Gain",
            IgnoresPointer = true,
        };
        Points.Add(gain.At(Anchors.Top, 0, GainTop));
        UIHelper.FloatAway(gain, GainRise);
        yield return Wait.Seconds(PulseDelay);
        Points.PunchScale(0.15f, CountDelay);
        yield return Wait.Seconds(CountDelay);
        ShowTotal();
        GainsShowing--;
    }
}

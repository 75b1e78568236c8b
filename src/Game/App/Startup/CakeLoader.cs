/*
 * Fills the cake in three eased steps and reports each new angle to the callback. It takes about
 * 2.3 seconds when the remote configuration has arrived by the end of the second step, otherwise
 * about 5.
 */
using Tovik.Game.Data.Remote;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.App.Startup;

/// <summary>The loading screen's other indicator: a cake that fills in three steps.</summary>
/// <param name="updateFakeTxt">Gets the fill's angle whenever it has moved.</param>
public sealed class CakeLoader(unlockItem cake, Action<float> updateFakeTxt)
{
    private const float stepTime = 1;
    private const float LastStepSeconds = 3;
    private const float LastStepSecondsWhenConfigured = 0.3f;
    private const int Scatter = 20;

    public IEnumerator<Wait> startFakeLoaing()
    {
        cake.makeEmpty();
        // The scatter varies the stops but cannot make the fill run back: the first is at most
        // 140, the second at least 220.
        yield return playFakeLoaing(120 + Rng.Range(-Scatter, Scatter), stepTime);
        yield return playFakeLoaing(240 + Rng.Range(-Scatter, Scatter), stepTime);
        bool isConfigured = RemoteConfigInit.Instance.remoteConfigSetted;
        Log.Info($"RemoteConfigInit::: remote config setted : {isConfigured}");
        yield return playFakeLoaing(
            unlockItem.FullAngle,
            isConfigured ? LastStepSecondsWhenConfigured : LastStepSeconds
        );
        cake.cakeFilled();
    }

    /// <summary>
    /// Starts from the cake's present angle, so each step carries on where the last one ended.
    /// </summary>
    private Wait playFakeLoaing(float target, float seconds) =>
        Wait.For(
            Tween
                .Value(cake, cake.angle, target, seconds, angle => updateFakeTxt(cake.angle = angle))
                .Eased(Ease.InSine)
        );
}

using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Table;
using Tovik.Game.Look.Meshes;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal;

/// <summary>The coins that fly from a delivered cake to the header, and the points that rise from the progress bar.</summary>
public sealed class DeliveryRewards(PlayTable table)
{
    private const float CoinSize = 48;
    private const float RevealDelay = 1;
    private const float RevealStep = 0.08f;
    private const float TurnSeconds = 0.2f;
    private const float FlightStep = 0.1f;
    private const float FlightEffort = 8;
    private const float PunchSeconds = 0.2f;

    /// <summary>A flight takes less time the further these two lie apart.</summary>
    private static readonly Vector3 coinContainer = new(-2, -5, 2);
    private static readonly Vector2 HeaderCorner = new(Screen.Width - 60, 83);

    private static readonly Mesh Coin = new Mesh()
        .Put(Shapes.Cylinder(0.2f, 0.05f, Material.Glossy(0xffc62e)), angles: new(-90, 0, 0))
        .Put(Shapes.Star(0.13f, 0.04f, Material.Glossy(0xfff0a0)), new(0, 0, -0.05f), new(-90, 0, 0));

    /// <summary>The header's coin icon. Without it no coins are shown or paid.</summary>
    public Widget? TargetCoin { get; set; }

    /// <summary>The cake at the end of the header's progress bar.</summary>
    public Widget? ProgressCake { get; set; }

    public void expEarned(int xp)
    {
        if (ProgressCake?.Add(new Caption($"+{xp}", 48).Pinned(Anchors.Centre, y: 50)) is not { } label)
            return;
        UIHelper.FloatAway(label, rise: 70);
    }

    /// <summary>
    /// The coins lie under the cake and come to light as it leaves. Each is owed from the moment the cake is served,
    /// and paid as it reaches the header.
    /// </summary>
    public void SendCoins(Cake plate, int count)
    {
        if (TargetCoin is not { } target)
            return;
        foreach (int k in Enumerable.Range(0, count))
        {
            int owed = Saves.Pending.Book(1, EconomyTop.CakeMerge);
            Model coin = table.Add(
                new Model(Coin) { LocalPosition = plate.Position + new Vector3(0, 0, -0.12f - 0.03f * k) }
            );
            coin.SetScale(0);
            coin.ScaleTo(0.9f, TurnSeconds).Delayed(RevealDelay - TurnSeconds).Eased(Ease.OutBack);
            coin.RotateTo(new Vector3(-25, 30, -20), TurnSeconds)
                .Delayed(RevealDelay + RevealStep * k)
                .Then(() => toUI(coin, k, target, owed));
        }
    }

    private void toUI(Model coin, int k, Widget target, int owed)
    {
        coin.Destroy();
        if (!Saves.Core.Data.mergeReward)
        {
            // The coins were switched off meanwhile.
            Saves.Pending.Settle(owed);
            return;
        }
        if (
            !target.IsActiveInWorld
            || gsm.CurrentState != GameState.Playing
            || target.FindAbove<UIController>() is not { } header
        )
        {
            Saves.Pending.Pay(owed);
            return;
        }

        Icon flat = header.Add(new Icon("coin", CoinSize).Pinned(Anchors.TopLeft));
        flat.Position = new Vector3(table.Camera.WorldToScreen(coin.Position), 0);
        float seconds = FlightEffort / Vector3.Distance(coinContainer, table.Camera.ScreenToWorld(HeaderCorner, 20));
        flat.MoveTo(target.Position, seconds).Delayed(FlightStep * k);
        new Sequence(flat)
            .Append(flat.ScaleTo(1.65f, 0.3f))
            .Append(flat.ScaleTo(1.3f, Math.Max(seconds + FlightStep * k - 0.3f, 0)))
            .Append(flat.PunchScale(0.2f, PunchSeconds).Delayed(PunchSeconds))
            .Then(() => coinMoved(flat, owed));
    }

    private static void coinMoved(Widget coin, int owed)
    {
        coin.Destroy();
        Saves.Pending.Pay(owed);
    }
}

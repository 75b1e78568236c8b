using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Plates;
using Tovik.Game.Data.Pending;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>
/// The coins that a combo pours into the bank: one for each step of the combo flies from the delivered cake to the
/// bank's button. Each is owed from the moment the cake is served and paid into the bank as it lands, so a run that
/// ends under the flight loses none.
/// </summary>
public static class PiggyCoins
{
    public const string Kind = "piggyCoins";

    private const float CoinSize = 48;
    private const float RevealDelay = 1;
    private const float RevealStep = 0.08f;
    private const float FlightSeconds = 0.7f;
    private const float FlightStep = 0.1f;
    private const float PunchSeconds = 0.2f;
    private const float ButtonOffset = 70;

    public static RewardPayer Payer => new(Kind, reward => Saves.PiggyBank.AddCoin(reward.Amount));

    public static void Send(GameManager game, Cake plate, int count, PiggyBankShow button)
    {
        var header = Ui.Get<InGameUIController>();
        Vector2 start = game.Table.Camera.WorldToScreen(game.Table.Board.GetSlotPosition(plate.indexGrid));
        foreach (int k in Enumerable.Range(0, count))
        {
            int owed = Saves.Pending.Book(Kind, PiggyBankRules.CoinValue, nameof(EconomyTop.PiggyBank));
            if (!header.Status || gsm.CurrentState != GameState.Playing)
            {
                Saves.Pending.Pay(owed);
                continue;
            }
            Icon coin = header.Add(new Icon("coin", CoinSize).Pinned(Anchors.TopLeft));
            coin.Position = new Vector3(start, 0);
            coin.SetScale(0);
            float delay = RevealDelay + RevealStep * k;
            new Sequence(coin)
                .Append(coin.ScaleTo(1.65f, 0.3f).Delayed(delay))
                .Join(
                    coin.MoveTo(button.Position + new Vector3(ButtonOffset, 0, 0), FlightSeconds)
                        .Delayed(delay + FlightStep * k)
                        .Eased(Ease.OutQuad)
                )
                .Append(coin.ScaleTo(0.5f, PunchSeconds))
                .Then(() => Land(coin, button, owed));
        }
    }

    private static void Land(Widget coin, PiggyBankShow button, int owed)
    {
        coin.Destroy();
        button.Bump();
        Saves.Pending.Pay(owed);
        button.SetFill();
    }
}

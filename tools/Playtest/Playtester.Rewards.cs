using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Piggy;

namespace Tovik.Playtest;

public sealed partial class Playtester
{
    /// <summary>The piggy bank's pack bought from home, its coins counted out, and its next level greeted.</summary>
    public void BreakThePiggyBank()
    {
        TapAndSettle("Piggy Bank");
        TapAndSettle("Buy " + PiggyBankRules.ProductId);
        Tap("Continue");
        WaitUntil(() => Ui.IsShown(UIType.RewardUi), "the bank's coins");
        Settle();
        TapAndSettle("Continue");
        TapAndSettle("Continue");
    }
}

/*
 * Plays scripted sessions through a Playtester and prints what happens as console lines that begin
 * with ZZ, for a person to read. Nothing is asserted, so a run fails only when a step throws. P
 * turns the state, screens, buttons and current ad into one line, and the tests call it after each
 * step of interest, while Natural prints from a frame handler instead.
 */
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Meta.Experience;
namespace Tovik.Tests.Game.Ads;
public sealed class Scratch
{
    static void P(Playtester g, string t) { var s=g.State(); Console.WriteLine($"ZZ {t} t={Time.Now:0} {s.state} [{string.Join(",",s.screens)}] <{string.Join(",",s.buttons.Take(12))}> ad={g.Ads.Showing?.Placement}"); }
    [Fact] public void Natural()
    {
        using var g = new Playtester(); g.Settle();
        string last=""; 
        // Prints only when the list of popups or the ad changes. An empty list is stored but not
        // printed, so a popup that closes and opens again is printed again.
        g.FrameEnded += () => { if (Ui.Find(UIType.InGameUI) is null) return; string now=string.Join(",",g.ShownScreens().Where(s=>s is not (UIType.InGameUI or UIType.BannerCloseArea)))+g.Ads.Showing?.Placement; if(now!=last && now!="") Console.WriteLine($"ZZ nat t={Time.Now:0} sc={Saves.Score.Data.score} {gsm.CurrentState} {now}"); last=now; };
        // The waits alone add up to 170 × 1.5 = 255 game seconds.
        for (int i=0;i<170;i++){ g.ReachABoard(); g.Auto(1); g.Wait(1.5f);}
    }
    [Theory][InlineData("fail")][InlineData("win")][InlineData("restart")][InlineData("quit")]
    public void DailyOffer(string how)
    {
        using var g = Playtester.InDailyChallenge(prepare: ()=>Saves.Core.Data.TotalSkipTicket=0);
        // Only the "fail" case runs with hearts switched on.
        g.Auto(2); g.Wait(65); Saves.AdShield.Data.current_inter_count=1; Saves.Hearts.Data.dailyChallengesActive = how=="fail";
        if(how=="fail") g.Level.Failed();
        if(how=="win"){ g.Level.DebugLevelComplete(); g.TapWhenReady("No thanks");}
        if(how=="restart") g.Level.Restart();
        if(how=="quit") g.Level.Abandon();
        g.Wait(4); P(g,how); 
        // Where no Close button can be tapped, the case ends with its first line.
        if(g.CanTap("Close")){ g.TapAndSettle("Close"); P(g,how+" closed"); if(g.IsAdShowing) g.WatchAd(); g.Wait(2); P(g,how+" after");}
    }
    [Fact] public void Cake()
    {
        using var g = Playtester.InEndlessGame();
        for(int i=0;i<3;i++){ ChestManager.Instance.OpenChestWithChestId(ChestNames.DcMetal,"x",EconomyTop.Debug,true); g.Settle(); g.TapAndSettle("Continue"); g.Wait(3); P(g,"cake");}
        g.ClearTheWay(); P(g,"cake end");
    }
    [Fact] public void Credits()
    {
        using var g = Playtester.AtHome();
        foreach(var b in new[]{"Profile","Close","Statistics","Close","Level","Close","Shop","Buy noads72h","Continue","Home","Play"}){ g.TapAndSettle(b); P(g,b);}
        Console.WriteLine("ZZ "+string.Join("|",g.VisibleTexts()));
        g.TapAndSettle("Profile"); P(g,"prof");g.TapAndSettle("Close");
        NoAdsTimeManager.Instance.DebugTenSeconds(); g.Wait(12); P(g,"ran out"); g.TapAndSettle("Buy noads24h");P(g,"bought"); g.TapAndSettle("Continue"); P(g,"end");
    }
}

namespace Tovik.Game.Meta.BattlePass;

/// <summary>The track's time is up; what is left to collect follows.</summary>
public sealed class BattlePassEnded() : PassNotice(App.Screens.UIType.BattlePassEnded)
{
    protected override Art? CoverOf(BattlePassData track) => track.EndPopUpCover;

    protected override string TextOf(BattlePassData track) =>
        $"The {track.descBattlePassText} Pass has ended! Your bonuses are not active anymore.";

    protected override void After(BattlePassData track) => PassNotices.AfterEnded(track);
}

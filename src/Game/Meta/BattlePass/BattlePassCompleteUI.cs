namespace Tovik.Game.Meta.BattlePass;

/// <summary>Every level of the track is done with the premium; the bank follows, once.</summary>
public sealed class BattlePassCompleteUI() : PassNotice(App.Screens.UIType.BattlePassCompleted)
{
    protected override Art? CoverOf(BattlePassData track) => track.CompletedPopUpCover;

    protected override string TextOf(BattlePassData track) =>
        $"You finished the {track.descBattlePassText} Pass. Collect the claimed rewards!";

    protected override void After(BattlePassData track) => PassNotices.AfterCompleted(track);
}

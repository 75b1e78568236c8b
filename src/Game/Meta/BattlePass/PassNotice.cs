using Tovik.Game.App.Screens;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>A notice about the active track: its cover, its name and one line, and where the player goes after it.</summary>
public sealed class PassNotice : PopupScreen
{
    /// <summary>Every level of the track is done with the premium; the bank follows, once.</summary>
    public static readonly Kind Completed = new(
        UIType.BattlePassCompleted,
        track => track.CompletedPopUpCover,
        // The track's name runs straight into "Pass" here, as the notice has always read.
        track => $"You finished the {track.descBattlePassText}Pass. Collect the claimed rewards!",
        PassNotices.AfterCompleted
    );

    /// <summary>The track's time is up; what is left to collect follows.</summary>
    public static readonly Kind Ended = new(
        UIType.BattlePassEnded,
        track => track.EndPopUpCover,
        track => $"The {track.descBattlePassText} Pass has ended! Your bonuses are not active anymore.",
        PassNotices.AfterEnded
    );

    private readonly Kind kind;
    private readonly Image Cover = new(null, 380);
    private readonly Paragraph descText = new("", 46);
    private readonly PopupFrame frame;

    public PassNotice(Kind kind)
        : base(kind.Type)
    {
        this.kind = kind;
        frame = Popup(
            "",
            Close,
            new Showcase(Cover, 460),
            descText,
            new TextButton("Continue", Tone.Green, Close) { Width = 480, Name = "Continue" }
        );
    }

    public override PlayPause Pauses => PlayPause.OverBoard;

    private static BattlePassData Track => BattlePasManager.Instance.activeBattlePassData;

    protected override void OnShown()
    {
        frame.Title.Text = Track.battlePassNameText;
        Cover.Art = kind.Cover(Track);
        descText.Text = kind.Text(Track);
    }

    private void Close()
    {
        Hide();
        kind.After(Track);
    }

    /// <param name="After">Where the player goes once the notice is closed.</param>
    public sealed record Kind(
        UIType Type,
        Func<BattlePassData, Art?> Cover,
        Func<BattlePassData, string> Text,
        Action<BattlePassData> After
    );
}

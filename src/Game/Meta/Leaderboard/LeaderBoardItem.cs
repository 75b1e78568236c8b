/*
 * Lays out one leaderboard row: medal or rank, avatar, flag, name and score, on a panel of the
 * given tone.
 */
using Tovik.Game.Meta.Profiles;
using static Tovik.Game.Meta.Leaderboard.LeaderboardFakeScore;

namespace Tovik.Game.Meta.Leaderboard;

/// <summary>One line of the leaderboard. The first three ranks wear a medal in place of their number.</summary>
internal sealed class LeaderBoardItem : Row
{
    private static readonly string[] Medals = ["1st-place-medal", "2nd-place-medal", "3rd-place-medal"];

    public LeaderBoardItem(int rank, PlayerScoreData player, Tone tone)
    {
        Width = 1010;
        Height = 124;
        Spacing = 16;
        Art = new PanelArt(tone with { Glossy = false }, 36);
        Padding = new Insets(20, 0, 30, PanelArt.Lip - 2);
        // Ranks count from 1: rank 3 takes Medals[2], and rank 4 is the first written as a number.
        // Rank 0 would index before the array. Medal and number share the width of 176, so the
        // columns line up.
        this.With(
            new Widget(rank <= Medals.Length ? new Icon(Medals[rank - 1], 96) : new Heading($"{rank}", 40)).Sized(
                176,
                null
            ),
            new AvatarUI(90, player.AvatarId),
            new Image(CountryService.GetCountry(player.Country).Icon, 56),
            new Label(player.Name, Theme.Heading(46) with { Align = 0, Rich = false }).Stretched(Axes.X),
            new Label($"{player.Score}", Theme.Display(46) with { Align = 1 }).Sized(230, null)
        );
    }
}

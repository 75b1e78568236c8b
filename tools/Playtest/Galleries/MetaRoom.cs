/*
 * Stages missions, the leaderboard and the profile editor for a player with a name, a flag and a
 * high score. Known writes that player before home starts, and the open steps then make progress
 * or tap through to the screen.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.Missions;

namespace Tovik.Playtest.Galleries;

internal sealed class MetaRoom : IGalleryRoom
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.AtHome(UIType.MissionUI, WorkOnMissions, Known),
            Exhibit.AtHome(UIType.LeaderBoardUI, game => game.Tap("Ranks"), Known),
            Exhibit.AtHome(UIType.EditProfile, prepare: Known),
            new("EditProfile-Flags", () => Playtester.AtHome(Known), PickAFlag),
        ];

    private static void Known()
    {
        // The whole profile is replaced, so whatever is not set here falls back to its default.
        Saves.Profile.Data = new Profile
        {
            Username = "Marzipan",
            AvatarId = 2,
            CountryCode = "PT",
        };
        Saves.Score.Data.AllTimeHighScore = 1480;
        Saves.Profile.SaveData();
        Saves.Score.SaveData();
    }

    private static void WorkOnMissions(Playtester game)
    {
        // Six cakes placed and six merged are reported before the page opens, so it shows missions
        // with progress on them.
        for (int i = 0; i < 6; i++)
        {
            MissionSystem.Instance.DOMission(MissionType.PlaceCake, 1);
            MissionSystem.Instance.DOMission(MissionType.MergeCake, 1);
        }
        game.Tap("Missions");
    }

    private static void PickAFlag(Playtester game)
    {
        Ui.Show(UIType.EditProfile);
        // The editor must have come to rest before its Flag button is tapped.
        game.Settle();
        game.Tap("Flag");
    }
}

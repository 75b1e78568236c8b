using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Normal.Scoring;

namespace Tovik.Playtest.Galleries;

internal sealed class EndlessRoom : IGalleryRoom
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.InGame(UIType.InGameUI, game => game.Auto(12), Experienced),
            Exhibit.InGame(UIType.ComboUI, _ => Combo(4)) with
            {
                Seconds = 0.4f,
            },
            Exhibit.InGame(
                UIType.LevelUPTwo,
                _ => ExperienceSystem.Instance.AddExperience(400, canShowUI: true),
                Players.HasMetTheBonusLevels
            ),
            Exhibit.InGame(UIType.GameOverUI, _ => Fail(score: 160), Experienced),
            Exhibit.AtHome(UIType.StaticsUI, game => game.Tap("Statistics"), Experienced),
            new(
                "NewHighScore",
                () => Playtester.InEndlessGame(),
                _ => ScoreManager.HighScoreRaised(HighScoreType.week, 0)
            ),
        ];

    private static void Experienced()
    {
        Saves.Core.Data.ExpeirencePoint = 2650;
        Saves.Score.Data.AllTimeHighScore = 1480;
        Saves.Score.SaveData();
        Saves.Profile.Data.Username = "Marzipan";
        Saves.Profile.SaveData();
    }

    private static void Fail(int score)
    {
        ScoreManager.Instance.SetScore(score);
        GameManager.Instance.Failed();
    }

    private static void Combo(int length)
    {
        Saves.Core.Data.ComboCount = length;
        Channels.Current.onComboEvent.TriggerEvent();
    }
}

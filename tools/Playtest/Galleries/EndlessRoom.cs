/*
 * Stages the endless game's pictures: the header, combos, levelling up, game over and high scores.
 * Most exhibits start a game directly and then call its managers to bring about a moment that play
 * would reach slowly. The crowded headers go through the home page instead, because part of their
 * state can be set only once home is up. Experienced supplies the player with a past that several
 * of the pictures share.
 */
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
            Crowded("InGameUI-FourOnTheRight", atHome: WithPlatesAndBank),
            Crowded("InGameUI-FourOnTheLeft", prepare: () => AdventurePlayers.Begin(levelsWon: 1)),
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

    /// <summary>The endless game of a player whose header holds more buttons on one side than a line takes.</summary>
    /// <remarks>Some features take up their state as home starts, so what they show is set once it is up.</remarks>
    private static Exhibit Crowded(string name, Action? prepare = null, Action? atHome = null) =>
        new(name, () => CrowdedGame(prepare, atHome), _ => GameManager.Instance.Turbo.SetTimer(120)) { Seconds = 5 };

    /// <summary>
    /// The order matters: prepare runs before home starts, atHome once it is up, and the tap on
    /// Play comes last, so the game begins with both sets of changes in place.
    /// </summary>
    private static Playtester CrowdedGame(Action? prepare, Action? atHome)
    {
        Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            Saves.TurboMode.Data.isFirstUse = false;
            Experienced();
            prepare?.Invoke();
        });
        // Set after the start, as features that take up their state when home starts could
        // otherwise replace these values.
        atHome?.Invoke();
        Saves.Energy.Data.DefaultPlatesOver = true;
        game.TapAndSettle("Play");
        return game;
    }

    /// <summary>
    /// Changes the data in memory without saving it, which is enough because the same playtester
    /// goes straight on into the game.
    /// </summary>
    private static void WithPlatesAndBank()
    {
        (Saves.PiggyBank.Data.isActive, Saves.PiggyBank.Data.currentCount) = (true, 900);
        (Saves.Energy.Data.active, Saves.Energy.Data.currentCount) = (true, 4);
    }

    /// <summary>
    /// The high score of 1480 lies well above the 160 of the game over picture, so that game ends
    /// without a new record.
    /// </summary>
    private static void Experienced()
    {
        Saves.Core.Data.ExpeirencePoint = 2650;
        Saves.Score.Data.AllTimeHighScore = 1480;
        Saves.Score.SaveData();
        Saves.Profile.Data.Username = "Marzipan";
        Saves.Profile.SaveData();
    }

    /// <summary>
    /// The score is set and shown before the game fails, so that the end screen has the final
    /// number to work with.
    /// </summary>
    private static void Fail(int score)
    {
        ScoreManager.Instance.SetScore(score);
        GameManager.Instance.ShowScore();
        GameManager.Instance.Failed();
    }

    /// <summary>
    /// The event carries no length, so the count must be stored before it is raised.
    /// </summary>
    private static void Combo(int length)
    {
        Saves.Core.Data.ComboCount = length;
        Channels.Current.onComboEvent.TriggerEvent();
    }
}

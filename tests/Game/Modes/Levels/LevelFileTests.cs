/*
 * Checks which level files LevelPool.Parse refuses, and how LevelProof plays and rates levels. The
 * theory spoils the one good level in Sound by a single replacement and reads the exception's
 * text. The other tests prove or measure chosen levels of the daily file, or rate Sound from a
 * hand-made trial.
 */
using Tovik.Game.Modes.Levels.Files;

namespace Tovik.Tests.Game.Modes.Levels;

public class LevelFileTests
{
    private const string Sound = """
        [{"name": "Picnic", "goal": "bubbleAndGem", "targets": ["1 bubble", "2 ruby @3"], "moves": 9, "stars": [1, 2, 3],
          "board": ["bubble2 . .", ". AAB+ruby .", ". . ."]}]
        """;

    [Theory]
    [InlineData("\". . .\"", "\". .\"", "make no board")]
    [InlineData("AAB", "AAABBBB", "too full")]
    [InlineData("AAB+", "", "has no plate")]
    [InlineData("bubble2", "A+bubble2", "2 things stand")]
    [InlineData("bubble2", "balloon", "no item 'balloon'")]
    [InlineData("1 bubble", "2 bubble", "but has 1")]
    [InlineData(" @3", "", "never deals")]
    [InlineData("bubbleAndGem", "gem", "blockers do not go")]
    [InlineData("[1, 2, 3]", "[1, 2, 9]", "notches")]
    [InlineData("\"moves\"", "\"mvoes\"", "mvoes")]
    [InlineData("\"board\"", "\"layout\": \"round\", \"board\"", "round board has 19 cells")]
    [InlineData("\"board\"", "\"layout\": \"oval\", \"board\"", "no board 'oval'")]
    public void ABrokenLevelIsNamedWithItsFault(string right, string wrong, string fault)
    {
        using var world = new TestWorld();

        // The replaced text must occur in Sound exactly; otherwise the level stays good and Throws
        // fails.
        string message = Assert
            .Throws<InvalidDataException>(() => LevelPool.Parse(Sound.Replace(right, wrong)))
            .Message;

        Assert.StartsWith("Level 1, \"Picnic\": ", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void TheBotWinsADailyLevelOfEveryGoal()
    {
        var proof = new LevelProof(Content.ReadText("levels/daily.json"));

        Assert.All(proof.Prove([2, 9, 10, 23, 30, 37]), trial => Assert.NotEmpty(trial.wins));
    }

    [Fact]
    public void TheDailyLevelsKeepTheNotchesThatRatingGivesThem()
    {
        string file = Content.ReadText("levels/daily.json");
        var proof = new LevelProof(file);

        // Compares the whole text, so rewriting must keep the file's formatting as well as its
        // numbers.
        Assert.Equal(file, proof.Rated(proof.Measure([1, 9, 30, 37])));
    }

    /// <summary>
    /// Sorted, the wins are 8, 10 and 30, so the median is 10, the last notch, where the mean would
    /// be 16. Sound starts with 9 moves and notches 1, 2, 3, so the expected text can only come
    /// from rewriting.
    /// </summary>
    [Fact]
    public void RatingRewritesTheMovesAndNotchesFromTheMedianWin() =>
        Assert.Contains(
            "\"moves\": 21, \"stars\": [2, 6, 10]",
            new LevelProof(Sound).Rated([new LevelTrial(1, "Picnic", 3, [30, 8, 10])])
        );
}

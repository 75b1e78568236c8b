namespace Tovik.Tests.Game.Modes.Challenges;

/// <summary>Every shipped bonus level can be won by the bot, on its shaped or plain board, as the mode plays it.</summary>
public sealed class HardLevelFileTests
{
    [Fact]
    public void TheBotWinsEveryBonusLevel()
    {
        var proof = new LevelProof(Content.ReadText("levels/hard.json"), ProofMode.BonusLevels);

        Assert.All(proof.Prove([.. Enumerable.Range(1, 18)]), trial => Assert.NotEmpty(trial.wins));
    }
}

namespace Tovik.Game.Rewards.Piggy;

/// <summary>What each level of the bank promises, in the popup and in the level-up popup.</summary>
/// <param name="CoinText">None at the first level, which fills no faster.</param>
public sealed record PiggyLevelTexts(string MoreValueText, string? CoinText)
{
    /// <summary>The popup's lines; a level past the table reads as the first.</summary>
    public static PiggyLevelTexts Popup(int level) =>
        level switch
        {
            1 => new("55% valuable ", "fills 2x faster"),
            2 => new("60% valuable ", "fills 3x faster"),
            _ => new("50% valuable ", null),
        };

    /// <summary>The level-up popup's lines, by the level reached.</summary>
    public static PiggyLevelTexts LevelUp(int level) =>
        level switch
        {
            1 => new("55% more valuable ", "Bank fills 2x faster"),
            2 => new("60% more valuable ", "Bank fills 3x faster"),
            _ => new("50% more valuable ", null),
        };
}

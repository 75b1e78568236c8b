namespace Tovik.Game.Modes.Levels.Header;

/// <summary>One target of a level, in a result popup.</summary>
public class LevelCompleteItem() : RewardTile(null, "")
{
    public void SetItem(Art? sprite, int value)
    {
        Icon.Art = sprite;
        Amount.Text = $"{value}";
    }
}

/*
 * Shows the score as one line of text, rebuilt on each SetScore.
 */
namespace Tovik.Game.Play.Header;

public sealed class ScoreController(float size) : Label("SCORE : 0", Theme.Display(size))
{
    public void SetScore(int score) => Text = $"SCORE : {score}";
}

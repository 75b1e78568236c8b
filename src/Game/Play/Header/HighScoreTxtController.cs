namespace Tovik.Game.Play.Header;

/// <summary>A trophy with the best score of all time. It keeps itself up to date.</summary>
public sealed class HighScoreTxtController() : CounterPill(Theme.Icon("trophy"), width: 270)
{
    private int lastScore;

    public void SetBestScoreText(int value)
    {
        lastScore = value;
        Label.Text = $"{value}";
    }

    protected override void OnFrame()
    {
        if (Saves.Score.Data.AllTimeHighScore != lastScore)
            SetBestScoreText(Saves.Score.Data.AllTimeHighScore);
    }
}

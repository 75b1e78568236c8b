namespace Tovik.Game.Services;

/// <summary>The store's own request for a rating.</summary>
public interface IReviewPrompt
{
    void Request();
}

public sealed class LocalReviewPrompt : IReviewPrompt
{
    public void Request() => Outside.Events.Write("store", "review_prompt");
}

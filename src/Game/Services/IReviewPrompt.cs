namespace Tovik.Game.Services;

/// <summary>The store's own request for a rating.</summary>
public interface IReviewPrompt
{
    void Request();
}

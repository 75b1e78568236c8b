/*
 * Writes the review request to Outside.Events in place of a prompt.
 */
namespace Tovik.Game.Services.StandIns;

public sealed class LocalReviewPrompt : IReviewPrompt
{
    public void Request() => Outside.Events.Write("store", "review_prompt");
}

namespace Tovik.Game.App.Popups;

/// <summary>Plays the offer jingle whenever its object appears, or only the first time.</summary>
public sealed class SpecialOfferController(bool onlyOnce = false) : Component
{
    private bool hasPlayed;

    protected override void OnEnabled()
    {
        if (!(onlyOnce && hasPlayed))
            FeedbackController.Instance.SpecialOffer.PlayFeedbacks();
        hasPlayed = true;
    }
}

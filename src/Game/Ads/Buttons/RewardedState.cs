/*
 * Lists what a press would do, in the order RVButtonController indexes its icons.
 */
namespace Tovik.Game.Ads.Buttons;

public enum RewardedState
{
    Loading,
    Video,
    Ticket,
}

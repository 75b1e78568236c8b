/*
 * Names the kinds of event that missions can count.
 */
namespace Tovik.Game.Meta.Missions;

public enum MissionType
{
    MergeCake,
    PlaceCake,
    BuyBooster,
    UseBooster,
    Combo,
    Eliminatecake,
    Score,
    Level,
}

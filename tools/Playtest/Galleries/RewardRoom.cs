/*
 * Supplies the gallery's pictures of chests, their rewards and the spin wheel. Chests are opened
 * by a direct call to the chest manager, while the wheel is worked through its buttons. Saved
 * state, such as spins used or skip tickets, is set while the game is being prepared.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Playtest.Galleries;

internal sealed class RewardRoom : IGalleryRoom
{
    /// <summary>
    /// The level-up chest is opened the same way for two pictures: at 2.4 seconds the chest is
    /// seen, at 7 its rewards.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.InGame(UIType.ChestUi, _ => Open(ChestNames.LevelUp)) with
            {
                Seconds = 2.4f,
            },
            Exhibit.InGame(UIType.RewardUi, _ => Open(ChestNames.LevelUp)) with
            {
                Seconds = 7,
            },
            new("RewardUi-Gold", () => Playtester.AtHome(), _ => Open(ChestNames.DcGold)) { Seconds = 7 },
            Exhibit.AtHome(UIType.SpinWheel, game => game.Tap("Spin")),
            new("SpinWheel-Prize", () => Playtester.AtHome(), Spin),
            new("SpinWheel-Video", () => Playtester.AtHome(() => Saves.Core.Data.TotalSkipTicket = 0), Spin)
            {
                Seconds = 5,
            },
            new("SpinWheel-UsedUp", () => Playtester.AtHome(UseUpSpins), game => game.Tap("Spin")) { Seconds = 2 },
        ];

    private static void UseUpSpins()
    {
        ChestReward progress = Saves.ChestReward.Data;
        progress.oldUsersChecks = true;
        progress.firstSpin = true;
        progress.isInited = true;
        progress.spinAmount = 3;
        Saves.ChestReward.SaveData();
    }

    /// <summary>
    /// Only the level-up chest is opened as if no video was watched; another chest, such as DcGold,
    /// passes true for rvWatched.
    /// </summary>
    private static void Open(ChestNames chest) =>
        ChestManager.Instance.OpenChestWithChestId(
            chest,
            "gallery",
            EconomyTop.Debug,
            rvWatched: chest != ChestNames.LevelUp
        );

    private static void Spin(Playtester game)
    {
        game.TapAndSettle("Spin");
        game.Tap("Stop");
        // Both conditions are needed: the spin must be recorded and its reward must have left the
        // pending list, or the picture could come before the prize is dealt with.
        game.WaitUntil(() => Saves.ChestReward.Data.firstSpin && Saves.Pending.Data.Rewards.Count == 0);
    }
}

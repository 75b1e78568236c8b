/*
 * Stages the arrival and retirement of cakes in the endless game, along with its smaller extras:
 * turbo, the surprise bubble and the bin. The open steps force each moment through the managers,
 * by raising the score, unlocking cakes or switching a feature on, and then tap or wait where the
 * screen needs it. ReachNextCake serves both styles of unlocking, chosen by its cards flag.
 * AskWhichToRetire is the first half of Retire, so a change to it alters both elimination
 * pictures.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Modes.Normal.NewCakes;
using Tovik.Game.Modes.Normal.Scoring;

namespace Tovik.Playtest.Galleries;

/// <summary>New cakes, and the smaller features of the endless game.</summary>
internal sealed class ExtrasRoom : IGalleryRoom
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.InGame(UIType.CakeUnlockedUIV2, _ => ReachNextCake()) with
            {
                Seconds = 7,
            },
            new("CakeUnlockedUIV2Cards", () => Playtester.InEndlessGame(), ReachForTheCards) { Seconds = 3 },
            new("CakeUnlockedUIFilling", () => Playtester.InEndlessGame(), _ => ReachNextCake(cards: false))
            {
                Seconds = 1.1f,
            },
            Exhibit.InGame(UIType.CakeUnlockedUI, _ => ReachNextCake(cards: false)) with
            {
                Seconds = 6,
            },
            Exhibit.InGame(UIType.CakeUnlockWithRv, game => game.Tap("VideoCake"), Players.KeepUninterrupted),
            Exhibit.InGame(UIType.RvCakeUnlock, _ =>
                Ui.Get<RvCakeUnlockedUi>().Celebrate(RvCakeUnlockManager.GetCurrentCake())
            ) with
            {
                Seconds = 3,
            },
            Exhibit.InGame(UIType.EliminateCakeUI, AskWhichToRetire),
            Exhibit.InGame(UIType.EliminationUI, Retire),
            Exhibit.InGame(UIType.TurboModeModal, game => game.Tap("Turbo"), Veteran),
            Exhibit.InGame(UIType.SupriseCoin, PopBubble),
            Exhibit.InGame(UIType.TrashTutorial),
            new("EndlessExtras", () => Playtester.InEndlessGame(Veteran), ShowEverything) { Seconds = 7 },
        ];

    /// <summary>
    /// Past the introductions: nothing interrupts the game and turbo is no longer on its first use,
    /// so a tap on Turbo leads to its modal.
    /// </summary>
    private static void Veteran()
    {
        Players.KeepUninterrupted();
        Saves.TurboMode.Data.isFirstUse = false;
        Saves.TurboMode.SaveData();
        Saves.LockSlots.Data.level = 1;
        Saves.LockSlots.SaveData();
    }

    /// <summary>
    /// The flag picks the unlocking screen and must be set before the score, since it is the score
    /// of 212 that brings the next cake.
    /// </summary>
    private static void ReachNextCake(bool cards = true)
    {
        Saves.Core.Data.newCakeUnlockActive = cards;
        ScoreManager.Instance.SetScore(212);
        GameManager.Instance.ShowScore();
    }

    private static void ReachForTheCards(Playtester game)
    {
        ReachNextCake();
        game.Wait(1);
        // After a second for the cards to come in, the pointer is moved to the middle of the
        // screen, so the picture shows them with the pointer over them.
        game.MoveTo(Screen.Centre);
    }

    private static void AskWhichToRetire(Playtester game)
    {
        game.Auto(5);
        // There is a cake to retire only once enough are in use, so the next normal cake is
        // unlocked again and again until the manager names one. The loop relies on that happening
        // before the normal cakes run out.
        while (CakeManager.Instance.GetLastEliminatedCake() is null)
            CakeManager.Instance.UnlockAndUseCake(CakeManager.Instance.GetNextNormalCake());
        GameManager.Instance.Elimination.ElimimateCakes();
    }

    private static void Retire(Playtester game)
    {
        AskWhichToRetire(game);
        // The question takes time to appear, so the tap waits until the button can be pressed.
        game.TapWhenReady("Eliminate");
    }

    private static void PopBubble(Playtester game)
    {
        GameManager.Instance.Surprise.BubleStaus(true);
        // The bubble needs time to come into reach before it can be tapped.
        game.Wait(6);
        game.Tap("Surprise");
    }

    private static void ShowEverything(Playtester game)
    {
        game.Auto(5);
        Saves.Trash.Data.Active = true;
        Saves.Trash.Data.isUnlock = true;
        // One step passes between unlocking the bin and using it, so that the game can take up the
        // new flags.
        game.Step();
        // Needs a free piece in the tray after the automatic moves; First throws when there is
        // none.
        GameManager.Instance.Bin.CakeTrash(game.Table.Tray.FreePieces.First());
        GameManager.Instance.Surprise.BubleStaus(true);
        GameManager.Instance.Turbo.SetTimer(120);
    }
}

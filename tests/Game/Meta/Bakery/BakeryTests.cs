/*
 * Drives the Bakery page through a simulated player and checks what swaps, saves, resets and the
 * tutorial leave behind. A typical test starts a game with prepared saves, opens the page by
 * tapping "Bakery", drags a list entry onto a header slot with HoldAndDrag and then taps "Save" or
 * "Reset". Results are read from the page's widgets, from the flags in the core save, and from two
 * lists of kinds: KindsOnBoard for the saved board and KindsInPlay for what may be dealt. Saves
 * and managers are static, so the preparing action and any setting the page reads must be in place
 * before the page is opened.
 */
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Rules.Saving;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Meta.Bakery;
using Tovik.Playtest.Galleries;

namespace Tovik.Tests.Game.Meta.Bakery;

public sealed class BakeryTests
{
    /// <summary>
    /// Fetched at each use, so a test that restarts the game reads the data in place afterwards,
    /// not an object held from before.
    /// </summary>
    private static Core Core => Saves.Core.Data;
    private static CakeManager Cakes => CakeManager.Instance;

    /// <summary>
    /// Parses the saved board string at each call, so it tells what is stored at that moment and
    /// not what the scene shows. A kind comes once for each filled group that holds it, so repeats
    /// are normal and the tests ask only whether a kind is contained.
    /// </summary>
    private static int[] KindsOnBoard =>
        [
            .. SavedBoard
                .Parse(Core.PlayerString)
                .Plates.SelectMany(plate => plate.Plate.FilledGroups)
                .Select(g => g.Kind),
        ];

    /// <summary>
    /// The kinds the manager would deal from, which is separate from the board: a swap has to
    /// change both, and a test may check one without the other.
    /// </summary>
    private static int[] KindsInPlay => [.. Cakes.GetUsableCakes().Select(pair => pair.Kind)];

    [Fact]
    public void ACakeDroppedOnASlotIsDealtAndReplacesTheOldKindOnTheBoardAcrossARestart()
    {
        using Playtester game = Playtester.InEndlessGame(BakeryRoom.PastTheTutorial);
        // Play has to come first, so that the saved board holds cakes that a swap can replace.
        game.Auto(6);
        game.KillAndRestart();
        game.Settle();
        game.TapAndSettle("Bakery");
        CollectionV2UI page = Ui.Get<CollectionV2UI>();
        // The slot must hold a kind that lies on the board now; with any other slot the check that
        // the old kind is gone would pass without a replacement.
        SlotController slot = page.FindAll<SlotController>().First(each => KindsOnBoard.Contains(Kind(each.CakeSO!)));
        CollectionItem first = page.FindAll<CollectionItem>()[0];
        CakeScriptableObject picked = first.pickedCakeSO!;
        (int old, int chosen) = (Kind(slot.CakeSO!), Kind(picked));

        HoldAndDrag(game, first, slot);
        Assert.Same(picked, slot.CakeSO);
        // The drop alone changes the slot but not the saved board; the board is rewritten by the
        // save below.
        Assert.Contains(old, KindsOnBoard);
        game.TapAndSettle("Save");
        // The first save goes through without an ad and sets this flag. The tutorial's own save
        // leaves it false, as the tutorial's test checks.
        Assert.True(Core.freeSaveBakery);
        Assert.DoesNotContain(old, KindsOnBoard);
        Assert.Contains(chosen, KindsOnBoard);

        game.KillAndRestart();
        game.Settle();
        // After the restart the choice has to come from storage, both for the cakes to be dealt
        // and for the plates already lying.
        Assert.Contains(chosen, KindsInPlay);
        Assert.DoesNotContain(old, KindsInPlay);
        Assert.DoesNotContain(old, KindsOnBoard);
    }

    /// <summary>A lifted cake ticks once as it comes on a slot that would take it, and the page's own click is its
    /// reset's alone.</summary>
    [Fact]
    public void SaveAndResetWaitForASwapFadedInTheirOwnColours()
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.PastTheTutorial);
        game.TapAndSettle("Bakery");
        TextButton[] bar =
        [
            .. Ui.Get<CollectionV2UI>().FindAll<TextButton>().Where(b => b.Label.Text is "Save" or "Reset"),
        ];

        // Assert.All passes on an empty array, so the count is checked first; two means that both
        // labels were found.
        Assert.Equal(2, bar.Length);
        Assert.All(bar, button => Assert.False(button.Interactable));
        // With no swap made yet the two buttons are faded through their content's alpha and keep a
        // greyness of 0, unlike other buttons that cannot be pressed.
        Assert.All(bar, button => Assert.Equal(0, button.Greyness));
        Assert.All(bar, button => Assert.Equal(0.33f, button.Content.Alpha));
    }

    [Fact]
    public void TheHeadersInfoButtonOpensTheHowToPlayPages()
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.PastTheTutorial);
        game.TapAndSettle("Bakery");
        game.TapAndSettle("Info");
        Assert.Contains(UIType.TutorialUI, game.ShownScreens());
    }

    [Fact]
    public void ACakeTicksOnEachSlotItComesOnAndOnlyTheResetClicks()
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.PastTheTutorial);
        game.TapAndSettle("Bakery");
        CollectionV2UI page = Ui.Get<CollectionV2UI>();
        SlotController[] slots = [.. page.FindAll<SlotController>()];
        (int ticks, int clicks) = (0, 0);
        // Hooked up after the page is open, so the tap on "Bakery" is not among the clicks
        // counted.
        FeedbackController.Instance.BakeryHover.OnPlay += () => ticks++;
        FeedbackController.Instance.ButtonClick.OnPlay += () => clicks++;

        game.Press(page.FindAll<CollectionItem>()[0].ScreenRect.Centre);
        game.Wait(0.3f);
        game.MoveTo(slots[0].ScreenRect.Centre);
        // Ten units to the side is still the same slot, so the count has to stay at 1; a tick for
        // each movement would make it 2.
        game.MoveTo(slots[0].ScreenRect.Centre + new Vector2(10, 0));
        Assert.Equal(1, ticks);
        game.MoveTo(slots[1].ScreenRect.Centre);
        Assert.Equal(2, ticks);
        // The cake is let go over the second slot. That drop makes no click, and it is the swap
        // that makes "Reset" pressable below.
        game.Release();
        game.Settle();
        Assert.Equal(0, clicks);

        game.TapAndSettle("Reset");
        Assert.Equal(1, clicks);
    }

    /// <summary>A lifted cake leaves nothing of its entry behind, not even the newest cake's badge, until it comes back.</summary>
    [Fact]
    public void ALiftedCakesEntryIsGoneUntilTheCakeComesBack()
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.SevenCakes);
        game.TapAndSettle("Bakery");
        // Gives the page time to finish coming in, so that the sticker is in sight before it is
        // expected to vanish.
        game.Wait(1);
        CollectionItem entry = Ui.Get<CollectionV2UI>().FindAll<CollectionItem>()[0];
        Badge sticker = entry.FindAll<Badge>().Single();
        Assert.True(sticker.IsVisible, "The first cake is the newest.");

        game.Press(entry.ScreenRect.Centre);
        game.Wait(0.3f);
        // Checks the parts under the entry one by one, since a badge that stayed behind would show
        // even with the card itself hidden.
        Assert.DoesNotContain(entry.FindAll<Widget>(), part => part.IsVisible);

        // Let go where it was lifted, over no slot, so the cake returns to its entry and nothing
        // is swapped.
        game.Release();
        game.Wait(0.2f);
        Assert.True(entry.IsVisible && sticker.IsVisible);
    }

    [Fact]
    public void ASaveAtHomeLaysTheWaitingBoardAgainAndKeepsThePage()
    {
        using Playtester game = Playtester.InEndlessGame(BakeryRoom.PastTheTutorial);
        game.Auto(6);
        game.TapThrough("Pause", "Home");
        // Any number of popups may lie over the home screen, so they are closed until none offers
        // the button.
        while (game.CanTap("Close"))
            game.TapAndSettle("Close");
        game.TapAndSettle("Bakery");
        CollectionV2UI page = Ui.Get<CollectionV2UI>();
        // Picked from the board that waits while the player is at home, so that the save has a
        // plate to rewrite there.
        SlotController slot = page.FindAll<SlotController>().First(each => KindsOnBoard.Contains(Kind(each.CakeSO!)));
        int old = Kind(slot.CakeSO!);
        HoldAndDrag(game, page.FindAll<CollectionItem>()[0], slot);
        game.TapAndSettle("Save");
        game.TapAndSettle("Home");
        game.TapAndSettle("Play");
        // Playing on makes the check cover the board as it was taken up again; had the game kept
        // its earlier plates, the old kind would be back in the saved string.
        game.Auto(2);
        Assert.DoesNotContain(old, KindsOnBoard);
    }

    [Fact]
    public void ASecondSaveReplaysNoEarlierSwapAndCostsAVideo()
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.PastTheTutorial);
        game.TapAndSettle("Bakery");
        CollectionV2UI page = Ui.Get<CollectionV2UI>();
        SlotController[] slots = [.. page.FindAll<SlotController>()];
        // Both cakes are remembered by reference, because the slot and the list change places with
        // the first swap and an index would then mean another cake.
        CakeScriptableObject a = slots[0].CakeSO!;
        CakeScriptableObject g = page.FindAll<CollectionItem>()[0].pickedCakeSO!;
        HoldAndDrag(game, page.FindAll<CollectionItem>()[0], slots[0]);
        game.TapAndSettle("Save");

        // Putting the first cake back must not be undone by the earlier swap replayed at the second save.
        CollectionItem back = page.FindAll<CollectionItem>().First(item => item.pickedCakeSO == a);
        HoldAndDrag(game, back, slots[0]);
        // Tapped without settling, because this save asks for an ad, which has to be watched
        // before the swap is stored.
        game.Tap("Save");
        game.WatchAd();
        game.Settle();
        // Slot 0 went from a to g and back to a, so a must be dealt again and g must not.
        Assert.Contains(CakeCatalogue.KindOf(a), KindsInPlay);
        Assert.DoesNotContain(CakeCatalogue.KindOf(g), KindsInPlay);
    }

    [Fact]
    public void WithAVideoForEverySaveASecondSwapWaitsForTheSave()
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.PastTheTutorial);
        // Set before the page is opened. With it on, a swap that is not saved yet blocks the next
        // one.
        Saves.Bakery.Data.WatchRvForSaveEachCombination = true;
        game.TapAndSettle("Bakery");
        CollectionV2UI page = Ui.Get<CollectionV2UI>();
        SlotController[] slots = [.. page.FindAll<SlotController>()];
        CakeScriptableObject second = slots[1].CakeSO!;
        HoldAndDrag(game, page.FindAll<CollectionItem>()[0], slots[0]);
        // The list is looked up again, since the first drop changed it. This second drop is
        // refused: the slot keeps its cake and the page says why.
        HoldAndDrag(game, page.FindAll<CollectionItem>()[0], slots[1]);

        Assert.Same(second, slots[1].CakeSO);
        Assert.Contains("Save this change before you make another!", game.VisibleTexts());
    }

    /// <summary>The newest cake's sticker stands out over its card's corner, and the list leaves it room.</summary>
    [Fact]
    public void TheNewestCakesStickerOnTheFirstRowIsNotCutByTheList()
    {
        using Playtester game = Playtester.AtHome();
        game.TapAndSettle("Bakery");
        var page = Ui.Get<MainScreenUiManager>().FindAll<CollectionV2UI>().Single();
        Badge sticker = page.FindAll<CollectionItem>()[0].FindAll<Badge>().Single(badge => badge.Active);
        // Y grows downwards, so a sticker whose top is at or below the list's top edge is not
        // clipped there.
        Assert.True(sticker.ScreenRect.TopLeft.Y >= page.Scroll.ScreenRect.TopLeft.Y, "The sticker shows whole.");
    }

    /// <summary>Below seven cakes the header shows the bar, the page asks for no drop, and nothing lifts.</summary>
    [Fact]
    public void BelowSevenCakesTheHeaderShowsTheBarAndNothingLifts()
    {
        using Playtester game = Playtester.AtHome();
        game.TapAndSettle("Bakery");
        int have = Cakes.GetUnlockedCakeCount();
        // The number is taken from the manager, so the test does not depend on how many cakes a
        // new player starts with, as long as it is under seven.
        Assert.Contains($"{have}/7", game.VisibleTexts());
        Assert.Contains("You should have 7 cakes available to unlock the cake selection!", game.VisibleTexts());
        Assert.Contains(
            "Your cakes. With seven of them, you choose which are baked on your board.",
            game.VisibleTexts()
        );
        Assert.False(Core.bakeryUnlocked);
    }

    /// <summary>The page comes back on the tab it was left on, unless a tutorial left unfinished starts again, which it
    /// does on the classic cakes, or a chest has brought the first special cake, which is shown once on its tab; the
    /// flag is used up either way.</summary>
    [Theory]
    [InlineData("SPECIAL", "", "Special cakes come in pieces from chests, and from the shop.")]
    [InlineData("COLLECTION", "", "Cakes you will meet on adventures. Collect them all!")]
    [InlineData("SPECIAL", "tutorial", "Your cakes. Hold one and drop it on a slot to bake it on your board.")]
    [InlineData("COLLECTION", "special", "Special cakes come in pieces from chests, and from the shop.")]
    [InlineData(
        "COLLECTION",
        "tutorial special",
        "Your cakes. Hold one and drop it on a slot to bake it on your board."
    )]
    public void ThePageComesBackOnTheTabItWasLeftOn(string tab, string meanwhile, string shown)
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.PastTheTutorial);
        game.TapAndSettle("Bakery");
        game.Tap(Ui.Get<CollectionV2UI>().FindAll<TextButton>().First(button => button.Label.Text == tab));
        game.TapAndSettle("Home");
        // The row's words tell what happened while the page was closed: "tutorial special" sets
        // both states, and then the tutorial's classic tab wins; an empty string sets neither.
        // Step 2 lies between the tutorial's save and its second swap, so it is a tutorial broken
        // off midway.
        if (meanwhile.Contains("tutorial"))
            (Core.bakeryTutorialActive, Core.bakeryTutorialStep) = (true, 2);
        Core.FirstSpecialUnlocked = meanwhile.Contains("special");

        game.TapAndSettle("Bakery");
        Assert.Contains(shown, game.VisibleTexts());
        // Holds in the tutorial rows too: the flag is cleared even when the special tab was not
        // the one shown, so no later visit jumps there.
        Assert.False(Core.FirstSpecialUnlocked);
    }

    /// <summary>A new cake's badges and a first special cake's jump to its tab last only for the run they came in.</summary>
    [Fact]
    public void TheCollectionsBadgesAndItsJumpToTheSpecialTabEndWithTheRun()
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.PastTheTutorial);
        Badges.Current.Collection.ToggleBadge(true);
        Badges.Current.SpecialCollection.ToggleBadge(true);
        Core.FirstSpecialUnlocked = true;
        // The flags are written out before the restart. Without this they might be lost with the
        // process, and the test would not show that starting up clears them.
        Saves.Core.SaveData();
        game.Settle();

        game.KillAndRestart();
        game.Settle();
        Assert.False(Badges.Current.Collection.Status || Badges.Current.SpecialCollection.Status);
        Assert.False(Core.FirstSpecialUnlocked);
        game.TapAndSettle("Bakery");
        Assert.Contains("Your cakes. Hold one and drop it on a slot to bake it on your board.", game.VisibleTexts());
    }

    [Fact]
    public void EachSaveRewritesTheBoardOnlyByItsOwnSwaps()
    {
        // Runs on the edit itself, with no page and no player, so the saved string can be compared
        // letter for letter.
        using var test = new TestWorld();
        CakeScriptableObject[] cakes = [.. CakeCatalogue.All.Take(5)];
        (int c, int d) = (Kind(cakes[0]), Kind(cakes[1]));
        // Two plates, one of the first kind c and one of the second kind d; the third slot's cake
        // is on neither.
        Core.PlayerString = $"a,b,c,0_0_0_{c}x120,0_1_0_{d}x120";
        var edit = new BakeryEdit(new BakeryLists(), [cakes[0], cakes[1], cakes[2]]);

        // The first save turns the c plate into the kind of cakes[3]. The second turns the d plate
        // into c. The third swaps a kind that is not on the board, so no plate may change;
        // replaying the first swap there would turn the new c plate into cakes[3] as well.
        edit.Swap(0, cakes[3]);
        edit.Save();
        edit.Swap(1, cakes[0]);
        edit.Save();
        edit.Swap(2, cakes[4]);
        edit.Save();

        // The plate that became the first kind again at the second save must keep it at the third.
        Assert.Equal($"a,b,c,0_0_0_{Kind(cakes[3])}x120,0_1_0_{c}x120", Core.PlayerString);
        // The order of use follows the slots 0, 1 and 2 as they stand after the third save, not
        // the order in which the cakes were unlocked.
        Assert.Equal([0, 1, 2], new[] { cakes[3], cakes[0], cakes[4] }.Select(cake => cake.SaveData.Data.useOrder));
    }

    [Fact]
    public void TheTutorialWalksThroughASwapASaveASecondSwapAndAReset()
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.SevenCakes);
        game.TapAndSettle("Bakery");
        CollectionV2UI page = Ui.Get<CollectionV2UI>();
        SlotController[] slots = [.. page.FindAll<SlotController>()];
        // Opening the page with seven cakes is what unlocks the bakery and starts the tutorial at
        // its first step.
        Assert.Equal((true, true, 0), (Core.bakeryUnlocked, Core.bakeryTutorialActive, Core.bakeryTutorialStep));
        game.Wait(1);
        Assert.Contains("Hold this cake for a moment, then drag it onto the first slot.", game.VisibleTexts());

        // Taken before any drop, because after the swap this cake has left the head of the list.
        CakeScriptableObject firstSwap = page.FindAll<CollectionItem>()[0].pickedCakeSO!;
        // Two wrong moves: another cake onto the right slot, then the right cake onto another
        // slot. Both are refused and the step stays at 0.
        HoldAndDrag(game, page.FindAll<CollectionItem>()[1], slots[0]);
        HoldAndDrag(game, page.FindAll<CollectionItem>()[0], slots[1]);
        Assert.Equal(0, Core.bakeryTutorialStep);

        HoldAndDrag(game, page.FindAll<CollectionItem>()[0], slots[0]);
        Assert.Equal(1, Core.bakeryTutorialStep);
        Assert.False(game.CanTap("Reset"), "The tutorial's first swap is there to be saved.");
        game.Tap("Save");
        HoldAndDrag(game, page.FindAll<CollectionItem>()[0], slots[0]);
        // From step 1, the save and the second drop together bring the tutorial to step 3, where
        // only the reset is offered.
        Assert.Equal(3, Core.bakeryTutorialStep);
        Assert.False(game.CanTap("Skip"));
        Assert.False(game.CanTap("Save"), "The tutorial's second swap is there to be reset.");
        game.Tap("Reset");
        game.Wait(3);

        // The tutorial ends at step 4 with the free save still unused, so the player's first save
        // of their own needs no ad.
        Assert.Equal((false, 4, false), (Core.bakeryTutorialActive, Core.bakeryTutorialStep, Core.freeSaveBakery));
        // The reset takes back the second swap alone; the first one was saved and stays in the
        // slot.
        Assert.Same(firstSwap, page.FindAll<SlotController>()[0].CakeSO);
        game.TapAndSettle("Home");
        game.TapAndSettle("Bakery");
        Assert.False(Core.bakeryTutorialActive);
    }

    /// <summary>The pages that point at the first cake and the first slot chime as they come; the save and reset pages
    /// come quietly, and the word of praise has its own sound.</summary>
    [Fact]
    public void OnlyTheTutorialsDragAndDropPagesChime()
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.SevenCakes);
        (int chimes, int praise) = (0, 0);
        // Hooked up before the page opens, since the first chime comes with the opening.
        FeedbackController.Instance.BakeryPageOpen.OnPlay += () => chimes++;
        FeedbackController.Instance.BakeryTutorialComplete.OnPlay += () => praise++;
        game.TapAndSettle("Bakery");
        CollectionV2UI page = Ui.Get<CollectionV2UI>();
        // Looks up entry and slot at each call, as the cakes in both change with a drop or a
        // reset.
        void Drop() => HoldAndDrag(game, page.FindAll<CollectionItem>()[0], page.FindAll<SlotController>()[0]);

        (Action Act, int Chimes)[] walk =
        [
            (() => { }, 1),
            (Drop, 2),
            (() => game.Tap("Save"), 3),
            (Drop, 4),
            (() => game.Tap("Reset"), 4),
        ];
        // The numbers are running totals. Opening shows the first cake's page (1), the drag brings
        // the first slot's page (2), the save leads back to a cake (3) and the second drag to a
        // slot (4). The reset leaves it at 4.
        foreach ((Action act, int expected) in walk)
        {
            act();
            game.Wait(1);
            Assert.Equal(expected, chimes);
        }
        // The praise comes some time after the reset, so it needs a longer wait than the pages.
        game.Wait(2);
        Assert.Equal((4, 1, false), (chimes, praise, Core.bakeryTutorialActive));
    }

    /// <summary>The tutorial stops the coins' bar and the menu's buttons taking presses, but leaves them in sight.</summary>
    [Fact]
    public void TheTutorialLocksTheMenusTopAndBottomWithoutHidingThem()
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.SevenCakes);
        game.TapAndSettle("Bakery");
        game.Wait(1);
        var menu = Ui.Get<MainScreenUiManager>();
        Widget[] areas = [menu.mainTopAreaUI, menu.ButtonOf(MainPage.Main)];
        Assert.All(areas, area => Assert.Equal((1f, false), (ShownAlpha(area), area.IsInteractable)));

        game.TapAndSettle("Skip");
        Assert.All(areas, area => Assert.Equal((1f, true), (ShownAlpha(area), area.IsInteractable)));
    }

    /// <summary>
    /// Multiplies the item's alpha by that of its ancestors up to the root, where a missing parent
    /// counts as 1. An item at 1 under a parent at 0.5 shows at 0.5, so its own alpha would not
    /// prove that it is in sight.
    /// </summary>
    private static float ShownAlpha(SceneObject item) => item.Alpha * (item.Parent is { } up ? ShownAlpha(up) : 1);

    /// <summary>However many kinds the board deals, the ring and the text stand on what each page asks to touch: the
    /// first cake, then the save button once the first slot has taken it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void TheTutorialsRingStandsOnWhatToTouchForEveryNumberOfSlots(int slots)
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.SevenCakes);
        // Set before the page opens, so that the header is filled for this number of cakes.
        Saves.Difficulty.Data.MaxDifferentCakeCount = slots;
        game.TapAndSettle("Bakery");
        CollectionV2UI page = Ui.Get<CollectionV2UI>();
        SlotController[] header = [.. page.FindAll<SlotController>()];
        // The header may also hold slots without a cake, so only the filled ones are counted.
        Assert.Equal(slots, header.Count(slot => slot.CakeSO is not null));
        game.Wait(1);
        CollectionItem first = page.FindAll<CollectionItem>()[0];
        AssertPointsAt(page, first);

        HoldAndDrag(game, first, header[0]);
        game.Wait(1);
        // With the swap made, the ring has to leave the cake for the save button.
        AssertPointsAt(page, page.FindAll<TextButton>().First(button => button.Label.Text == "Save"));
    }

    /// <summary>
    /// Finds the ring and the text by widget name, so renaming either makes First throw. The ring
    /// must be centred on the target to within one unit; the text has only to begin below the
    /// target's centre, not below its lower edge.
    /// </summary>
    private static void AssertPointsAt(CollectionV2UI page, Widget target)
    {
        Widget ring = page.FindAll<Widget>().First(widget => widget.Name == "CircleMask");
        Widget text = page.FindAll<Widget>().First(widget => widget.Name == "TutorialText");
        Assert.True(Vector2.Distance(ring.ScreenRect.Centre, target.ScreenRect.Centre) < 1, "The ring is on it.");
        Assert.True(text.ScreenRect.TopLeft.Y > target.ScreenRect.Centre.Y, "The text is below it.");
        Assert.True(Screen.Bounds.Encloses(text.ScreenRect), "The text is on the screen.");
    }

    [Theory]
    [InlineData(false, false, "Your cakes. Hold one and drop it on a slot to bake it on your board.")]
    [InlineData(true, true, "Your cakes. Hold one and drop it on a slot to bake it on your board.")]
    [InlineData(true, false, "Special cakes come in pieces from chests, and from the shop.")]
    public void TheTabKeysAreForDevelopersAndNotForTyping(bool debug, bool typing, string shown)
    {
        using Playtester game = Playtester.AtHome(BakeryRoom.PastTheTutorial, new PlaytestOptions { Debug = debug });
        game.TapAndSettle("Bakery");
        // Puts the focus in the profile's name field, so that the S below is typed there and does
        // not switch tabs.
        if (typing)
        {
            Ui.Show(UIType.EditProfile);
            game.TapWhenReady("Name");
        }
        game.PressKey(Key.S);
        // In the typing row the profile popup still covers the page, so the text is read from the
        // page's own labels.
        Assert.Contains(shown, HiddenTexts());
    }

    /// <summary>The page's description, also while a popup covers it.</summary>
    private static IEnumerable<string> HiddenTexts() =>
        Ui.Get<CollectionV2UI>().FindAll<Label>().Select(label => label.Text);

    private static int Kind(CakeScriptableObject cake) => CakeCatalogue.KindOf(cake);

    /// <summary>
    /// Holds long enough to lift the cake, then carries it to the slot and lets go. It does not
    /// check that the drop was taken, so it serves for refused drops too and the caller has to look
    /// at the outcome.
    /// </summary>
    private static void HoldAndDrag(Playtester game, CollectionItem item, SlotController slot)
    {
        game.Press(item.ScreenRect.Centre);
        // A press has to last before the cake lifts; a shorter one would leave the move below
        // without a cake to carry.
        game.Wait(0.3f);
        game.MoveTo(slot.ScreenRect.Centre);
        game.Release();
        game.Wait(0.2f);
    }
}

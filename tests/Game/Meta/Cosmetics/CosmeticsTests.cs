/*
 * Plays the cosmetics through a scripted game: buying, trying and claiming pieces, the steps that
 * level-up chests add toward a special item, and the preview scene. A test starts a Playtester at
 * home or in an endless game, acts by taps or by direct calls to CosmeticManager and
 * ExperienceSystem, then compares saved data, shown screens and meshes. Saves is shared static
 * state, so starting coins and experience are mostly set in the callback given to the Playtester.
 * Kills, restarts and a rewritten file check what outlasts the running game.
 */
using Tovik.Game.Ads;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Look.Dressing;
using Tovik.Game.Meta.Cosmetics;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Normal;
using static Tovik.Game.Data.Holders.CosmeticData;

namespace Tovik.Tests.Game.Meta.Cosmetics;

public sealed class CosmeticsTests
{
    /// <summary>
    /// Read through Instance on every use, so that after a restart the tests reach the manager then
    /// in place, not one kept from before.
    /// </summary>
    private static CosmeticManager Cosmetics => CosmeticManager.Instance;
    private static BoardLayout EndlessTable => GameManager.Instance.Table.Board.ActiveGrids;

    [Fact]
    public void ABoughtTableDressesTheEndlessBoardAndStaysChosenAcrossARestart()
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.TotalCoin = 800);
        game.TapAndSettle("Decor");
        // Trying Walnut, table 1, already writes it as the active table but spends nothing: the
        // 800 coins are still there for Mint, table 3, which takes them to 0.
        game.Tap("Try Walnut");
        Assert.Equal(1, Saves.Cosmetics.Data.ActiveTableId);

        game.Tap("Buy Mint");
        Assert.Equal((0, 3), (Saves.Core.Data.TotalCoin, Saves.Cosmetics.Data.ActiveTableId));
        Assert.Contains("IN USE", game.VisibleTexts());

        game.KillAndRestart();
        game.Settle();
        game.TapAndSettle("Play");
        TableFinish mint = CosmeticLooks.Tables[3];
        RectangularTopology grid = GameManager.Instance.Table.Board.Grid;
        Assert.Equal(3, Saves.Cosmetics.Data.ActiveTableId);
        // Assert.Same compares references, so the board must carry the very mesh that TableMeshes
        // returns for this size and finish: equal arguments have to give one shared mesh.
        Assert.Same(TableMeshes.Rectangle(grid.Width, grid.Height, mint).Body, EndlessTable.Mesh);
        Assert.Same(TableMeshes.SquareRecessOf(mint), ((Model)EndlessTable.Cells[0].Recess).Mesh);
    }

    /// <summary>
    /// The table in use says so in words that no button carries, so nothing there invites a press, and a tap on them
    /// leaves the page, the coins and the choice as they were.
    /// </summary>
    [Fact]
    public void TheTableInUseSaysSoOffAnyButtonAndATapOnItChangesNothing()
    {
        using Playtester game = Playtester.AtHome();
        game.TapAndSettle("Decor");
        Label words = Ui.Get(UIType.Decoration)
            .FindAll<Label>()
            .Single(label => label is { PlainText: "IN USE", IsVisible: true });
        Assert.DoesNotContain(game.World.Scenes.FindAll<Button>(), button => words.IsWithin(button));

        int table = Saves.Cosmetics.Data.ActiveTableId;
        Snapshot before = game.State();
        game.Click(words.ScreenRect.Centre);
        game.Settle();
        Snapshot after = game.State();
        // The active table is compared apart from the snapshots, which are read here for screens,
        // buttons, texts and coins.
        Assert.Equal([before.screens, before.buttons, before.texts], [after.screens, after.buttons, after.texts]);
        Assert.Equal((before.coins, table), (after.coins, Saves.Cosmetics.Data.ActiveTableId));
    }

    [Fact]
    public void TheGamesDecorateButtonPausesItAndBackPlaysOn()
    {
        using Playtester game = Playtester.InEndlessGame(() => Saves.Core.Data.TotalCoin = 100);
        game.TapAndSettle("Decorate");
        Assert.Equal(GameState.Paused, Instance.gsm.CurrentState);
        Assert.Contains(UIType.Decoration, game.ShownScreens());
        Assert.DoesNotContain(UIType.InGameUI, game.ShownScreens());

        // With 100 coins Mint can't be bought and the shop opens instead, so it takes two Backs to
        // play on: the first closes the shop and leaves the game paused on the page, the second
        // closes the page.
        game.TapThrough("Buy Mint", "Back");
        Assert.Contains(UIType.Decoration, game.ShownScreens());
        Assert.Equal(GameState.Paused, Instance.gsm.CurrentState);

        game.TapAndSettle("Back");
        Assert.Equal(GameState.Playing, Instance.gsm.CurrentState);
        Assert.Contains(UIType.InGameUI, game.ShownScreens());
    }

    /// <summary>A map's camera sees the whole world: the paused board is out of sight while a page with a scene of its
    /// own covers it, and comes back as it was, playing on, once the page closes.</summary>
    [Fact]
    public void TheBoardIsOutOfSightWhileAPageWithASceneCoversIt()
    {
        using Playtester game = Playtester.InEndlessGame(() => AdventurePlayers.Begin(levelsWon: 1));
        SceneObject table = GameManager.Instance.Table;
        Vector3 scale = table.LocalScale;
        game.TapAndSettle("Decorate");
        // Being out of sight is read as a zero scale; the scale taken before the page opened must
        // come back exactly.
        Assert.Equal(Vector3.Zero, table.LocalScale);

        game.TapAndSettle("Back");
        Assert.Equal((scale, GameState.Playing), (table.LocalScale, Instance.gsm.CurrentState));
        game.TapAndSettle("AdventureBubble");
        Assert.Contains(UIType.AdventureMap, game.ShownScreens());
        Assert.Equal(Vector3.Zero, table.LocalScale);
    }

    [Fact]
    public void TooFewCoinsLeadToTheShopAndAVideoUnlocksWhatItOffers()
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.TotalCoin = 100);
        game.TapAndSettle("Decor");
        game.TapAndSettle("Buy Mint");
        Assert.Contains(UIType.ShopUI, game.ShownScreens());
        // The refused purchase must leave Mint locked, though its button was pressed.
        Assert.False(Cosmetics.ListOf(CosmeticType.Table)[3].Data.isUnlock);

        game.TapAndSettle("Back");
        Assert.Contains(UIType.Decoration, game.ShownScreens());
        Assert.DoesNotContain(UIType.ShopUI, game.ShownScreens());
        game.Tap("Video Marble");
        game.WatchAd();
        game.Settle();
        // Watching the video both unlocks Marble, table 2, and puts it in use, and the 100 coins
        // stay untouched.
        Assert.Equal(
            (2, true),
            (Saves.Cosmetics.Data.ActiveTableId, Cosmetics.ListOf(CosmeticType.Table)[2].Data.isUnlock)
        );
        Assert.Equal(100, Saves.Core.Data.TotalCoin);
    }

    [Fact]
    public void AChosenPlateAndEffectDressEveryPlateAndTheNextServedCake()
    {
        using Playtester game = Playtester.InEndlessGame();
        CosmeticData gold = Cosmetics.ListOf(CosmeticType.Plate)[5];
        Cosmetics.UnlockCosmeticItem(gold);
        CosmeticData hearts = Cosmetics.ListOf(CosmeticType.Effect)[1];
        Cosmetics.UnlockCosmeticItem(hearts);
        // The game is played on after both unlocks, so that the plates and the burst are checked
        // in a board in motion; the dishes must share the one low-detail mesh of plate 5.
        game.Auto(4);
        Assert.All(GameManager.Instance.Table.Plates.FindAll<Cake>(), plate =>
            Assert.Same(PlateMesh.Of(CosmeticLooks.Plates[5], Detail.Low), ((Model)plate.dish).Mesh)
        );
        Assert.Equal("hearts", BoardDressing.Current.Effect?.Name);

        // The item turns its effect by its own Z rotation, which is added to the lowest direction
        // of each burst style. A roll of 0 would let the comparison pass without any turning,
        // hence the check before it.
        float roll = hearts.EffectRotation.Z;
        Assert.NotEqual(0, roll);
        Assert.Equal(
            CosmeticLooks.Effects[1]!.Burst.Select(style => style.Direction.Min + roll),
            BoardDressing.Current.Effect!.Burst.Select(style => style.Direction.Min)
        );
    }

    /// <summary>
    /// The first row is a new player: 1 step of 4 already stands, and the unlock level is 4. With
    /// 2650 points no step is given in advance, 3 are needed, and the unlock level lies 3 above the
    /// player's own level, which LevelStanding works out from the points.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4, 4)]
    [InlineData(2650, 0, 3, 3)]
    public void TheFirstSpecialItemStartsByThePlayersExperience(int experience, int steps, int needed, int levelsOn)
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.ExpeirencePoint = experience);
        int level = levelsOn + (experience > 0 ? LevelStanding.Of(experience).Level : 0);
        CosmeticData first = Cosmetics.GetActiveSpecialItem()!;
        Assert.Equal((steps, needed, level), (first.Data.CurrentValue, first.Data.UnlockValue, first.Data.UnlockLevel));

        // From 1 of 4, chests 2 and 3 must report false and the fourth true; from 0 of 3, chests 1
        // and 2 report false and the third true. Comparing with a plain bool makes a null from
        // AdvanceSpecial fail as well.
        for (int chest = steps + 1; chest < needed; chest++)
            Assert.Equal(false, Cosmetics.AdvanceSpecial()?.Reached);
        Assert.Equal(true, Cosmetics.AdvanceSpecial()?.Reached);
        game.Restart();
        game.Settle();
        Assert.Equal(needed, Cosmetics.GetActiveSpecialItem()!.Data.CurrentValue);
    }

    /// <summary>The pieces in use also mark the special items as set out; losing them must not set them out again.</summary>
    [Fact]
    public void DamagedPiecesInUseLeaveTheSpecialItemsSteps()
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.TotalCoin = 800);
        Cosmetics.AdvanceSpecial();
        game.TapAndSettle("Decor");
        game.Tap("Buy Mint");
        // The text breaks off after the comma, so it can't be parsed as JSON. The table in use
        // falls back to the default, while the special item keeps its 2 steps, the 1 a new player
        // starts with and the 1 added above, and a .bad file is left beside the save.
        game.Rewrite(() => DataFiles.Write(Saves.Cosmetics.FileName, "{\"ActiveTableId\":3,"));
        game.Settle();
        Assert.Equal(2, Cosmetics.GetActiveSpecialItem()!.Data.CurrentValue);
        Assert.Equal(CosmeticGeneral.DefaultTableId, Saves.Cosmetics.Data.ActiveTableId);
        Assert.True(Cosmetics.GetDefaultTable()!.Data.isUnlock);
        Assert.NotNull(DataFiles.Read(Saves.Cosmetics.FileName + ".bad"));
    }

    [Fact]
    public void TheShippedConfigurationNamesAndPricesEveryItemInCatalogueOrder()
    {
        using Playtester game = Playtester.AtHome();
        Assert.True(Saves.Cosmetics.active);
        // Both sequences are compared by position, so a row moved in the configuration fails just
        // as a changed name, price or video flag does.
        Assert.Equal(
            Saves.Cosmetics.Items.Select(row => (row.ItemName, row.unlockPrice, row.isRv)),
            Cosmetics.Catalogue.Select(item => (item.itemName, item.unlockPrice, item.isRv))
        );
        Assert.Equal([0, 1, 2, 3, 4, 5], Cosmetics.ListOf(CosmeticType.Table).Select(table => table.id));
    }

    [Fact]
    public void AChestPaidAfterAKillHasBroughtItsStepOnce()
    {
        using Playtester game = Playtester.InEndlessGame();
        CosmeticData first = Cosmetics.GetActiveSpecialItem()!;
        // 400 points pass the first threshold of 300, so one level-up is owed, and canShowUI false
        // keeps it from being announced before the kill. The count must read 2 after the first
        // restart, the starting 1 and the chest's 1, and still 2 after the second.
        ExperienceSystem.Instance.AddExperience(400, canShowUI: false);
        game.Wait(0.02f);
        game.KillAndRestart();
        game.Settle();
        Assert.Equal(2, Cosmetics.GetActiveSpecialItem()!.Data.CurrentValue);
        // The file name identifies the item across the restart, where the object held from before
        // may no longer be the one in use.
        Assert.Equal(first.FileName, Cosmetics.GetActiveSpecialItem()!.FileName);

        game.KillAndRestart();
        game.Settle();
        Assert.Equal(2, Cosmetics.GetActiveSpecialItem()!.Data.CurrentValue);
    }

    [Fact]
    public void AReachedItemIsClaimedByVideoOrDeclinedAndThenSold()
    {
        using Playtester game = Playtester.AtHome();
        CosmeticData first = Cosmetics.GetActiveSpecialItem()!;
        CosmeticData second = Cosmetics.GetSpecialList()[1];
        // Declining moves on: the first item stops being special and stays locked, and the next in
        // the special list becomes the active one. Activating that one then unlocks it and puts it
        // in use.
        Cosmetics.NoThanksSpecialActiveItem();
        Assert.Same(second, Cosmetics.GetActiveSpecialItem());
        Assert.False(first.Data is { isSpecial: true } or { isUnlock: true });

        Cosmetics.ActivateActiveSpecialItem();
        Assert.True(second.Data.isUnlock);
        Assert.Equal(second.id, Cosmetics.GetActiveId(second));
    }

    [Fact]
    public void TheLevelUpChestCountsAStepAndOffersTheItemThatReachesItsCount()
    {
        using Playtester game = Playtester.InEndlessGame();
        CosmeticData first = Cosmetics.GetActiveSpecialItem()!;
        // Set one short of its count, the item is completed by the single step that the level-up
        // from 400 points brings, so the offer must appear with this chest.
        first.Data.CurrentValue = first.Data.UnlockValue - 1;
        ExperienceSystem.Instance.AddExperience(400, canShowUI: true);
        game.Settle();
        game.Wait(1);
        Assert.Equal(first.Data.UnlockValue, first.Data.CurrentValue);
        Assert.Contains(UIType.DecorationUnlocked, game.ShownScreens());

        game.TapAndSettle("No thanks");
        game.Wait(1.5f);
        game.Settle();
        // Declining the item must not cost the player the chest: its rewards still open once the
        // offer is gone.
        Assert.False(first.Data.isSpecial);
        Assert.Contains(UIType.RewardUi, game.ShownScreens());
    }

    /// <summary>A gain that jumps levels owes one level-up chest, which brings one step and shows it where its open
    /// button would be.</summary>
    [Fact]
    public void AJumpOverLevelsBringsOneStepThatTheChestShowsInPlaceOfItsButton()
    {
        using Playtester game = Playtester.InEndlessGame();
        CosmeticData first = Cosmetics.GetActiveSpecialItem()!;
        int steps = first.Data.CurrentValue;
        int level = ExperienceSystem.Instance.Standing.Level;

        // From 0, 5000 points pass the thresholds at 300 and 1500 in one gain, two levels or more,
        // yet the step count may rise only by one.
        ExperienceSystem.Instance.AddExperience(5000, canShowUI: true);
        Assert.True(ExperienceSystem.Instance.Standing.Level >= level + 2);
        Assert.Equal(steps + 1, first.Data.CurrentValue);

        game.WaitUntil(() => game.ShownScreens().Contains(UIType.ChestUi));
        game.Wait(0.5f);
        // With 1 of 4 steps before the gain, the text reads 2/4.
        Assert.Contains($"{steps + 1}/{first.Data.UnlockValue}", game.VisibleTexts());
        Assert.False(game.CanTap("Open"));
    }

    /// <summary>Levels reached while an earlier level-up still waits to be announced share its one chest, and so its
    /// one step.</summary>
    [Fact]
    public void LevelsReachedWhileALevelUpWaitsBringOneStep()
    {
        using Playtester game = Playtester.InEndlessGame();
        ExperienceSystem experience = ExperienceSystem.Instance;
        CosmeticData first = Cosmetics.GetActiveSpecialItem()!;
        int steps = first.Data.CurrentValue;
        int level = experience.Standing.Level;

        // A total equal to the threshold still belongs to the level below, so one point more is
        // added to get past it: from 0 with the end at 300, the gain is 301. Two rounds climb two
        // levels.
        foreach (int _ in (int[])[1, 2])
            experience.AddExperience((int)(experience.Standing.End - experience.experiencePoint) + 1, false);
        // Standing follows the points at once, while Level stays at the last announced level until
        // a gain is allowed to show it.
        Assert.Equal((level + 2, level), (experience.Standing.Level, experience.Level));
        // A single point is enough to announce both waiting levels, since canShowUI decides it and
        // not the size of the gain.
        experience.AddExperience(1, canShowUI: true);
        Assert.Equal((level + 2, steps + 1), (experience.Level, first.Data.CurrentValue));
    }

    /// <summary>With no video loaded, a skip ticket still claims the item that the chest brought to its count.</summary>
    [Fact]
    public void ASkipTicketClaimsAReachedItemWithoutAVideo()
    {
        using Playtester game = Playtester.InEndlessGame(() => Saves.Core.Data.TotalSkipTicket = 0);
        // Loads are made to fail before the video at hand is spent, so that none takes its place.
        // The ticket count is 0 until then and set to 1 only afterwards, which leaves that one
        // ticket for the claim.
        game.Ads.FailingLoads.Add(AdFormat.Rewarded);
        adsManager.Instance.showRewarded("earn_coin", 1, null);
        game.WatchAd();
        game.Settle();
        Assert.False(adsManager.Instance.isRewardedReady());

        CosmeticData first = Cosmetics.GetActiveSpecialItem()!;
        first.Data.CurrentValue = first.Data.UnlockValue - 1;
        Saves.Core.Data.TotalSkipTicket = 1;
        ExperienceSystem.Instance.AddExperience(400, canShowUI: true);
        game.WaitUntil(() => game.ShownScreens().Contains(UIType.DecorationUnlocked));
        game.Settle();
        game.TapAndSettle("Claim");

        Assert.True(first.Data.isUnlock);
        Assert.Equal(0, Saves.Core.Data.TotalSkipTicket);
    }

    /// <summary>
    /// The plate previewed on the table stands on the middle of one of its cells, no wider than a cell, on either
    /// board and whichever table is tried.
    /// </summary>
    [Theory]
    [InlineData(BoardManager.BoardSize.board_4x5, 5)]
    [InlineData(BoardManager.BoardSize.board_4x6, 6)]
    public void ThePreviewPlateStandsOnOneCellOfTheTable(BoardManager.BoardSize size, int rows)
    {
        using Playtester game = Playtester.AtHome();
        Saves.Core.Data.BoardSize = (int)size;
        game.TapAndSettle("Decor");
        DecorationSceneController scene = Ui.Get<DecorationUiManager>().FindAll<DecorationSceneController>()[0];
        SceneObject plate = scene.Stage.FindAll<SceneObject>(includeInactive: true).First(o => o.Name == "PlateParent");
        // The null round measures the table already in use; the second tries Walnut on the Tables
        // tab and then returns to Plates. The finish is read from the saved active table, which
        // trying has changed.
        foreach (string? table in new[] { null, "Walnut" })
        {
            if (table is not null)
            {
                game.TapAndSettle("Tables");
                game.TapAndSettle($"Try {table}");
            }
            game.TapAndSettle("Plates");
            TableFinish finish = CosmeticLooks.Tables[Saves.Cosmetics.Data.ActiveTableId];
            // Distance in the horizontal plane from the plate to the nearest cell middle, out of
            // 20 cells on the smaller board and 24 on the larger; height is left out.
            float nearest = (
                from column in Enumerable.Range(0, 4)
                from row in Enumerable.Range(0, rows)
                let cell = CosmeticMeshes.CellOf(finish, 4, rows, column, row)
                select Vector2.Distance(new(cell.X, cell.Z), new(plate.LocalPosition.X, plate.LocalPosition.Z))
            ).Min();
            Assert.True(nearest < 0.01f, $"On the {finish.Name} table the plate stands {nearest} off a cell's middle");
            Assert.InRange(plate.LocalScale.X, 0, 1);
        }
    }

    /// <summary>Opening a tab puts the plate back without a pop; trying an effect serves the plate and cake away and
    /// back, and a second try ends every layer of the first burst.</summary>
    [Fact]
    public void ATabLeavesThePlateStillAndEachEffectTriedReplacesTheWholeBurst()
    {
        using Playtester game = Playtester.AtHome();
        game.TapAndSettle("Decor");
        DecorationSceneController scene = Ui.Get<DecorationUiManager>().FindAll<DecorationSceneController>()[0];
        Model plate = scene.Stage.FindAll<Model>(includeInactive: true).First(model => model.Name == "Plate");
        game.Tap("Plates");
        // The wait is short enough to catch a plate still growing back, so full scale here means
        // that no pop was started.
        game.Wait(0.05f);
        Assert.Equal(Vector3.One, plate.LocalScale);

        game.TapAndSettle("Effects");
        // Only effects with several burst layers can show one left behind, and each needs a Try
        // button that can be tapped. At least two must qualify, as the test tries the first two in
        // turn.
        CosmeticData[] tried =
        [
            .. Cosmetics
                .ListOf(CosmeticType.Effect)
                .Where(effect => CosmeticLooks.BurstOf(effect.id).Length > 1 && game.CanTap($"Try {effect.itemName}")),
        ];
        game.Tap($"Try {tried[0].itemName}");
        game.Wait(0.2f);
        Assert.True(plate.LocalScale.X < 0.05f, "The plate is served away with the cake.");
        game.Tap($"Try {tried[1].itemName}");
        game.Wait(0.2f);
        // Layers left from the first effect would add to the count: 2 left beside 3 new ones would
        // give 5 instead of 3.
        Assert.Equal(CosmeticLooks.BurstOf(tried[1].id).Length, scene.Stage.FindAll<ParticleEffect>().Count);
        // The plate has to be back at full size 0.8 seconds after the second try.
        game.Wait(0.6f);
        Assert.Equal(Vector3.One, plate.LocalScale);
    }
}

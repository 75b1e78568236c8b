/*
 * Checks the cake catalogue, the recipes baked from it, and the rules by which cakes are unlocked,
 * dealt, retired and made from pieces. The tests reach the manager through Cakes and set up
 * progress by writing to Saves or calling UnlockNext. They treat a kind as the cake's position in
 * AllCakes, so the expected numbers depend on the catalogue's order. Where a test restarts the
 * world midway, what it checks next must have survived the restart.
 */
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Plates;
using Tovik.Game.Data.Remote;
using Tovik.Game.Look.Cakes;
using static Tovik.Game.Look.Cakes.CakeScriptableObject;

namespace Tovik.Tests.Game.Board;

public sealed class CakeManagerTests : WorldTests
{
    /// <summary>
    /// xUnit builds the class anew for each case, so this migration has run before any test body,
    /// after the base class's constructor.
    /// </summary>
    public CakeManagerTests() => new RemoteConfigInit().MigrateCakeUnlockSystem();

    private static CakeManager Cakes => CakeManager.Instance;
    /// <summary>
    /// The query runs again at each use, so a test can compare it before and after a change.
    /// </summary>
    private static IEnumerable<int> Dealt => Cakes.GetUsableCakes().Select(entry => entry.Kind);

    [Fact]
    public void TheCatalogueKeepsTheOrderThatSavedBoardsRelyOn()
    {
        // The runs fix the positions: normal cakes are 0 to 36, the endless cake is 37 and the
        // special ones are 38 to 45.
        Assert.Equal(
            [
                .. Enumerable.Repeat(CakeType.Normal, 37),
                CakeType.EndlessCake,
                .. Enumerable.Repeat(CakeType.Special, 8),
            ],
            Cakes.AllCakes.Take(46).Select(cake => cake.cakeType)
        );
        Assert.Equal(
            ["donut", "flower", "watermelon", "roll"],
            Cakes.AllCakes.Skip(4).Take(4).Select(cake => cake.cakeId)
        );
        Assert.Distinct(Cakes.AllCakes.Select(cake => cake.cakeId));
        Assert.Equal(6, Cakes.GetSummerCakes().Count);
    }

    /// <summary>Any kinds may meet on a board, and colour alone does not tell them apart for every player.</summary>
    [Fact]
    public void NoTwoCakesThatCanBeDealtShareBothTheirShapeAndTheirToppings()
    {
        // The key is the body, then the distinct topping kinds in sorted order, so neither repeats
        // nor the recipe's order make two cakes differ.
        IEnumerable<string> Look(CakeScriptableObject cake) =>
            cake.Recipe.Toppings.Select(topping => topping.Kind).Distinct().Order().Prepend($"{cake.Recipe.Body}");

        Assert.All(
            Cakes
                .AllCakes.Where(cake => cake.cakeType != CakeType.EndlessCake)
                .GroupBy(cake => string.Join(' ', Look(cake))),
            lookalikes => Assert.True(lookalikes.Count() == 1, string.Join(", ", lookalikes))
        );
    }

    /// <summary>A slice's cut shows its sponge and cream; one colour all through reads as a blank, not a cake.</summary>
    [Fact]
    public void EverySliceThatCanBeDealtShowsLayersUnderItsGlaze()
    {
        const int leastColours = 3;
        int Colours(Mesh mesh) => mesh.Vertices.Select(vertex => vertex.Color).Distinct().Count();

        Assert.All(Cakes.AllCakes.Where(cake => cake.cakeType != CakeType.EndlessCake), cake =>
            Assert.True(Colours(cake.Recipe.Slice(Detail.Low, parts: SliceParts.Body)) >= leastColours, cake.cakeId)
        );
        Assert.True(Colours(new Ghost().Mesh) >= leastColours, "the cover over a hidden kind");
    }

    [Fact]
    public void EveryRecipeBakesASoundSliceThatIsLightEnoughForTheBoard()
    {
        foreach (CakeScriptableObject cake in Cakes.AllCakes)
        {
            Mesh slice = cake.Recipe.Slice(Detail.Low);
            // Three indices make a triangle, so 480 triangles are 1440 indices. The limit holds
            // for the low-detail slice alone.
            Assert.True(slice.Indices.Count / 3 <= 480, $"{cake} has {slice.Indices.Count / 3} triangles.");
            Mesh[] meshes = [slice, cake.Recipe.Slice(Detail.Low, joined: true), cake.Recipe.Slice(Detail.High)];
            // A NaN or an infinity in either vector carries through the sum and the length, so one
            // check covers both.
            Assert.True(
                meshes.SelectMany(mesh => mesh.Vertices).All(v => float.IsFinite((v.Position + v.Normal).Length())),
                cake.cakeId
            );
        }
    }

    /// <summary>
    /// The cumulative thresholds are running sums of the normal ones: 200, 200 + 400 = 600, 600 +
    /// 700 = 1300 and 1300 + 1100 = 2400.
    /// </summary>
    [Theory]
    [InlineData(
        ScoreSystem.NormalMode,
        new[] { 200, 400, 700, 1100, 2000, 3000, 4200, 5500, 7000, 8500, 10500, 21000 }
    )]
    [InlineData(ScoreSystem.CumulativeMode, new[] { 200, 600, 1300, 2400 })]
    public void EachUnlockSetsTheNextThreshold(ScoreSystem system, int[] thresholds)
    {
        Saves.Difficulty.Data.ScoreSystem = system;
        foreach (int threshold in thresholds)
        {
            // A score exactly on the threshold must already count as complete. The unlock comes
            // last because it moves GetProgression on to the next threshold.
            Saves.Score.Data.score = threshold;
            Assert.Equal(1, Cakes.GetProgression(out _, out int next, out bool isCompleted));
            Assert.Equal((threshold, true), (next, isCompleted));
            Cakes.UnlockNextCakeOldSys();
        }
    }

    [Fact]
    public void OnlyTheNewestKindsAreDealtAndThePlayerMayRetireAnother()
    {
        UnlockNext(6);
        Assert.Equal([2, 3, 4, 5, 6, 7], Dealt);

        Cakes.EliminateCake(Cakes.AllCakes[4]);
        world.Restart();

        // Six unlocks on top of the starting kinds 0 and 1 dealt 2 to 7. Kind 1 now returns in the
        // place of the retired 4, while 0 stays out.
        Assert.Equal([2, 3, 1, 5, 6, 7], Dealt);
        Assert.Same(Cakes.AllCakes[4], Cakes.GetLastEliminatedCake());
        Assert.True(Cakes.IsEleminated(Cakes.AllCakes[0]));
    }

    /// <summary>
    /// With no unlocks, kinds 2 to 36 are locked and the offer takes every tenth. After 31 unlocks
    /// only 33 to 36 are left, and 34 is passed over.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 2, 12, 22, 32 })]
    [InlineData(28, new[] { 30, 33, 34, 35, 36 })]
    [InlineData(31, new[] { 33, 35, 36 })]
    [InlineData(35, new int[0])]
    public void TheChoiceOffersASpreadOfTheLockedCakes(int unlocks, int[] kinds)
    {
        UnlockNext(unlocks);
        Assert.Equal(kinds, Cakes.GetLockedNormalCakes().Select(CakeCatalogue.KindOf));
        // The next cake is the first on offer. With none left, 37 stands for the endless cake.
        Assert.Equal(kinds.FirstOrDefault(37), CakeCatalogue.KindOf(Cakes.GetNextNormalCake()));
    }

    [Fact]
    public void UndoingACardOfTheLoopGivesNoUnlockStepBack()
    {
        Saves.Difficulty.Data.CakesLoop = true;
        // Two starting kinds and 35 unlocks open all 37 normal cakes, so the loop has to come
        // round to kind 0.
        UnlockNext(35);
        CakeScriptableObject oldest = Cakes.GetNextNormalCake();

        Cakes.UnlockCakeWithScriptableObject(oldest, addScore: true);
        Assert.Equal(0, Dealt.Last());
        Cakes.ResetOrderOfDeafultUnlockedCakeForLoop(oldest, useOrder: 0, addScore: false);

        Assert.DoesNotContain(0, Dealt);
        Assert.Equal(37, Saves.Core.Data.UnlockedCake);
    }

    /// <summary>
    /// The start follows the score, not the steps: 500 lies between 400 and 700 and gives 400, and
    /// 30000 gives 21000 even at 2 steps.
    /// </summary>
    [Theory]
    [InlineData(13, 25000, 21000)]
    [InlineData(4, 500, 400)]
    [InlineData(2, 30000, 21000)]
    public void AnOldSaveGetsTheStartOfItsInterval(int steps, int score, int start)
    {
        (Saves.Core.Data.UnlockedCake, Saves.Score.Data.score) = (steps, score);
        Cakes.RunMigrations();
        Assert.Equal(start, Saves.Score.Data.lastCakeUnlockedScore);
    }

    [Fact]
    public void SpecialPiecesAreSpreadAndSixMakeTheCake()
    {
        Assert.Equal([2, 1, 2], Cakes.GetRandomTwoCake(5, Cakes.SpecialCakes).Select(loot => loot.giveAmount));
        CakeScriptableObject cake = Cakes.SpecialCakes[0];
        ItemSO piece = Assert.IsType<ItemSO>(cake.specialCakeSo);

        Cakes.AddPieToCake(piece, 5);
        Assert.Empty(Cakes.GetRandomTwoCake(4, [cake]));
        Assert.Same(Cakes.SpecialCakes[1], Cakes.GetSpecialCakeNeedSixPeace(Cakes.SpecialCakes).cakeSo);
        // 5 + 3 would be 8, but the count stops at the 6 that make a cake.
        Cakes.AddPieToCake(piece, 3);
        world.Restart();

        Assert.Equal(6, cake.SaveData.Data.currentCakeCount);
        // The finished cake joins the starting kinds as 38 and leaves the unlock count at 2.
        Assert.Equal([0, 1, 38], Dealt);
        Assert.Equal(2, Saves.Core.Data.UnlockedCake);
    }

    private static void UnlockNext(int count)
    {
        for (int i = 0; i < count; i++)
            Cakes.UnlockNextCakeOldSys();
    }
}

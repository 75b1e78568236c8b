/*
 * Runs the live operations against the shipped data or an altered copy of it, and checks which
 * packs are sold, which offers run and what is warned about. Start feeds the text in through a
 * LocalLiveOps source, hosts the managers and steps the world until they are up. Stored data and
 * the clock carry over world.Restart, but the managers have to be hosted again, so each restart in
 * a TestWorld is followed by Start. Several tests change the profile or the clock first and look
 * for the effect after that pair of calls.
 */
using System.Text.RegularExpressions;
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Packs;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop;
using Tovik.Game.Shop.Buttons;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Tests.Game.Shop;

public sealed class LiveOpsTests
{
    private static readonly string Shipped = Content.ReadText(LiveOpsFile.Name);

    /// <summary>
    /// Looked up on each use, so that after a restart it gives the manager hosted by the latest
    /// Start.
    /// </summary>
    private static LiveOpsManager Manager => LiveOpsManager.Instance;

    [Fact]
    public void EveryConfiguredPackIsOnSaleAndEveryPictureExists()
    {
        using var world = new TestWorld();
        Start(world);
        // Picks the value of any key whose name ends in one of these forms, in any letter case.
        // The pattern ends in a quote, which may not touch the closing quotes of a raw string, so
        // a space parts them and Trim removes it.
        IEnumerable<string> configured = Regex
            .Matches(
                Content.ReadText("config/remote-config.json"),
                """(?i)"\w*(product(Id\w*)?|iapPack|PackId|ActiveIAP)": "(?<id>\w+)" """.Trim()
            )
            .Select(match => match.Groups["id"].Value);
        // A layer is written as a picture name, a space and numbers; the group keeps the name
        // alone.
        IEnumerable<string> layers = Regex
            .Matches(Content.ReadText("config/pack-pictures.json"), "\"([\\w-]+) \\d")
            .Select(match => match.Groups[1].Value);
        IEnumerable<string> covers = Outside
            .LiveOps.Tables.StoreItems.SelectMany(item => new[] { item.Sprite, item.AssetIcon, item.OfferUI?.Image })
            .OfType<string>();

        // Assert.All passes on an empty list, so a pattern that stopped matching would go
        // unnoticed without this.
        Assert.NotEmpty(configured);
        Assert.All(configured, id => Assert.True(IAPManagerV2.Instance.ItemAvailable(id), id));
        Assert.All(layers.Concat(covers), name => Assert.NotNull(PackPictures.Find(name)));
        Assert.Empty(world.Warnings);
    }

    /// <summary>
    /// The rows spoil an entry in four ways: an unknown reward, a negative amount, a price that is
    /// no number and a cake that does not exist.
    /// </summary>
    [Theory]
    [InlineData("\"coin\": 1100", "\"gold\": 1100", "coinpack2")]
    [InlineData("\"coin\": 1100", "\"coin\": -5", "coinpack2")]
    [InlineData("\"Price\": 29.99", "\"Price\": \"dear\"", "coinpack7")]
    [InlineData("\"CakeId\": \"pack-royal\"", "\"CakeId\": \"nothing\"", "cakepack_royal")]
    public void AnUnusableEntryIsNamedAndTheRestIsSold(string good, string bad, string lostPack)
    {
        using var world = new TestWorld();
        // Replace leaves the text as it was when nothing matches, so the good fragments must be
        // copied from the shipped file to the letter.
        Start(world, Shipped.Replace(good, bad));

        Assert.Contains(world.Warnings, line => line.Contains($"({lostPack}) is left out"));
        Assert.False(IAPManagerV2.Instance.ItemAvailable(lostPack));
        Assert.True(IAPManagerV2.Instance.ItemAvailable("coinpack1"));
    }

    [Fact]
    public void AnUnreadableFileLeavesAnEmptyShopThatStillWorks()
    {
        using Playtester game = Playtester.AtHome();
        game.Restart();
        // The broken source goes in between the restart and the first frames, so the game starts
        // up on it.
        game.World.Provide<ILiveOps>(new LocalLiveOps { Source = () => "{ oops" });
        game.Settle();
        Assert.Contains(game.Warnings, line => line.StartsWith("LIVEOPS: INIT ERROR : config/live-ops.json"));

        game.TapAndSettle("Shop");
        Ui.Show(UIType.FirstPurchaseGiftPopUp);
        // With no catalogue entry behind the id, the group must build no button at all, not a dead
        // one.
        PurchaseButtonGroup group = ShopUI.Instance.Add(new PurchaseButtonGroup());
        group.SetButton("coinpack1");

        Assert.Empty(group.FindAll<Button>());
    }

    [Fact]
    public void OffersFollowTheSavedProfileAndTheClock()
    {
        using var world = new TestWorld();
        int Offers() => Manager.OffersHolder.GetOfferPopUps(OfferPlacement.MainScreenHome).Length;
        Start(world);
        // The raised level brings no offer in the running session; it counts from the next start,
        // where one offer appears.
        Manager.MyProfile?.Properties.ExperienceLevel += 3;
        Assert.Equal(0, Offers());

        world.Restart();
        Start(world);
        Assert.Equal(1, Offers());
        Assert.True(Manager.OffersHolder.WindowOfferSpritesPreload.IsAllSpritesLoaded);
        Manager.AddCheatDays();
        Manager.AddCheatDays();
        // An offer already held stays for the rest of the run even though days have been added.
        // The restart below is what drops it.
        world.Wait(61);
        Assert.Equal(1, Offers());

        world.Restart();
        Start(world);
        Assert.Equal(0, Offers());
    }

    [Fact]
    public void OnlyTheFirstWelcomePackIsOfferedAndNoPackTwice()
    {
        using var world = new TestWorld();
        Start(world);
        var holder = new LiveOpsOffersHolder();

        // The welcome pack that comes first in the list is kept, though its priority is 5 and the
        // other's is 1; the names match in any letter case. What remains is sorted by rising
        // priority, so Sale with 2 comes before Welcome Pack 2 with 5.
        holder.UpdateOffers(
            [
                Offer("Welcome Pack 2", "coinpack1", 5),
                Offer("welcome pack 1", "coinpack2", 1),
                Offer("Sale", "coinpack3", 2),
                Offer("Taken", "coinpack4", 0),
            ],
            []
        );
        // Bought after the update, so the holder has to drop the pack without being given the
        // offers again.
        IAPManagerV2.Instance.PurchaseFree("coinpack4");

        Assert.Equal(["Sale", "Welcome Pack 2"], holder.GetOffersButtons().Select(offer => offer.GameOffer.Name));

        static ActiveOffer Offer(string name, string pack, int priority) =>
            new(
                new(
                    0,
                    name,
                    new()
                    {
                        ProductId = pack,
                        OfferUI = new() { DisplayFloatingButton = true, Priority = priority },
                    }
                ),
                0,
                () => 0
            );
    }

    [Fact]
    public void ThePushTokenIsRegisteredOnceAndNeverLogged()
    {
        using var world = new TestWorld();
        Start(world);
        Assert.Empty(Outside.Events.Named("push_registered"));

        // Nothing is registered until permission is given; the restart after it must still leave a
        // single event.
        Outside.Push.RequestPermission(fallbackToSettings: false);
        world.Restart();
        Start(world);

        Assert.Single(Outside.Events.Named("push_registered"));
        Assert.DoesNotContain(Outside.Device.Id, DataFiles.Read(EventLog.FileName));
    }

    /// <summary>
    /// An unset value means Production, and both a name and a number are read. Enum parsing in .NET
    /// accepts numbers that no member has, so the 7 row makes sure such a value falls back as an
    /// unknown name does.
    /// </summary>
    [Theory]
    [InlineData(null, LiveOpsEnvironment.Production)]
    [InlineData("Stage", LiveOpsEnvironment.Stage)]
    [InlineData("2", LiveOpsEnvironment.Production)]
    [InlineData("7", LiveOpsEnvironment.Development)]
    [InlineData("Moon", LiveOpsEnvironment.Development)]
    public void TheStoredEnvironmentIsReadOrFallsBackToDevelopment(string? stored, LiveOpsEnvironment expected)
    {
        using var world = new TestWorld();
        if (stored is not null)
            StoredSettings.Set("liveops_environment", stored);
        Start(world);
        Assert.Equal(expected, Manager.Environment);
    }

    [Fact]
    public void WeeklyAndLateOffersRunOnTheirOwnClockAcrossRestarts()
    {
        // The clock starts on a Monday at noon; the weekend offer runs from Saturday 9:00 for 39 hours.
        using var world = new TestWorld();
        ActiveOffer? Running(string pack) =>
            Outside.LiveOps.ActiveOffers.FirstOrDefault(offer => offer.StoreItem.ProductId == pack);
        Start(world);
        Manager.MyProfile?.Properties.ExperienceLevel += 10;
        world.Restart();
        Start(world);
        Assert.Null(Running("weekendcoins"));
        Assert.Null(Running("toolsoffer"));

        // Wednesday noon: toolsoffer has 24 hours left and so ends on Thursday noon.
        world.Clock.Advance(2 * TimeHelper.SecondsPerDay);
        world.Restart();
        Start(world);
        Assert.Equal(24 * TimeHelper.SecondsPerHour, Running("toolsoffer")?.SecondsLeft);

        // Three days less two hours lead to Saturday 10:00, one hour into the weekend offer: 39 -
        // 1 = 38.
        world.Clock.Advance(3 * TimeHelper.SecondsPerDay - 2 * TimeHelper.SecondsPerHour);
        world.Restart();
        Start(world);
        Assert.Equal(38 * TimeHelper.SecondsPerHour, Running("weekendcoins")?.SecondsLeft);
        Assert.Null(Running("toolsoffer"));

        // Sunday 23:00, one hour before the offer ends at midnight.
        world.Clock.Advance(37 * TimeHelper.SecondsPerHour);
        world.Restart();
        Start(world);
        Assert.Equal(TimeHelper.SecondsPerHour, Running("weekendcoins")?.SecondsLeft);

        world.Clock.Advance(2 * TimeHelper.SecondsPerHour);
        // Monday 1:00 is past the end. There is no restart here, so the running game itself has to
        // retire the offer within the 61 seconds.
        world.Wait(61);
        Assert.Null(Running("weekendcoins"));

        // Takes back the 61 seconds waited and lands on Saturday 23:00, 14 hours into the next
        // weekend: 39 - 14 = 25.
        world.Clock.Advance(6 * TimeHelper.SecondsPerDay - 2 * TimeHelper.SecondsPerHour - 61);
        world.Restart();
        Start(world);
        Assert.Equal(25 * TimeHelper.SecondsPerHour, Running("weekendcoins")?.SecondsLeft);
    }

    /// <summary>
    /// The first row is sound and shows that the offer is accepted as such. The others break one
    /// thing each: an hour past 23, no duration, a negative day, and 200 hours for an offer that
    /// returns after 168.
    /// </summary>
    [Theory]
    [InlineData(0, 24, 0, null, null)]
    [InlineData(0, 24, 30, null, "Its Hours")]
    [InlineData(0, 0, 0, null, "Its Hours")]
    [InlineData(-1, 24, 0, null, "Its Hours")]
    [InlineData(0, 200, 0, "Sunday", "A weekly offer")]
    public void AnOfferWithAnImpossibleScheduleIsLeftOut(int days, int hours, int hour, string? weekday, string? fault)
    {
        using var world = new TestWorld();
        string week = weekday is null ? "" : $", \"Weekday\": \"{weekday}\"";
        string offer =
            $"{{\"Id\": 9, \"Pack\": \"welcomepack1\", \"DaysAfterInstall\": {days}, \"Hours\": {hours}, \"Hour\": {hour}{week}}}";
        // Swaps the whole shipped list for the one offer. The pattern stops at the first closing
        // bracket, so it relies on no shipped offer holding a list of its own.
        LiveOpsTables tables = LiveOpsFile.Parse(
            Regex.Replace(Shipped, @"""Offers"": \[[^\]]*\]", $"\"Offers\": [{offer}]")
        );
        Assert.Equal(fault is null ? 1 : 0, tables.Offers.Count);
        if (fault is not null)
            Assert.Contains(world.Warnings, line => line.Contains(fault));
    }

    private static void Start(TestWorld world, string? data = null)
    {
        // The source must be in place before the managers are hosted, and the inventory and the
        // store come before LiveOpsManager. The five steps give them the frames to start.
        world.World.Provide<ILiveOps>(new LocalLiveOps { Source = () => data ?? Shipped });
        world.Scene.Host(new InventoryManager());
        world.Scene.Host(new IAPManagerV2());
        world.Scene.Host(new LiveOpsManager());
        world.Step(5);
    }
}

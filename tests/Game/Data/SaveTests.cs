/*
 * Checks what the game keeps on disk: its saves, its encrypted settings and its event log. Most
 * tests change data through Saves, call SaveData, and then either read the raw text with DataFiles
 * or call world.Restart() and read the data again, so that both the form of a file and its
 * reloading are held. Others write a file by hand first and watch how the game takes it. Changes
 * to a save must be saved before the restart to outlive it, so the order of these calls matters.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Saving;
using Tovik.Game.Data.Encrypted;

namespace Tovik.Tests.Game.Data;

public sealed class SaveTests : WorldTests
{
    private const string CoreFile = "CoreData.json";

    [Fact]
    public void ASaveHoldsThePublicMembersButNotTheExcludedOnes()
    {
        (Saves.Core.Data.TotalCoin, Saves.Core.Data.ComboCount) = (7, 3);
        // Changing the data writes nothing by itself; the file appears with SaveData.
        Assert.Null(DataFiles.Read(CoreFile));
        Saves.Core.SaveData();
        Saves.Settings.SaveData();

        Assert.Contains("\"whitelistCountries\":[\"tr\"]", DataFiles.Read(CoreFile));
        Assert.Contains("\"openInterWaitTime\":2.0,", DataFiles.Read(CoreFile));
        Assert.Contains("\"calculatedSoundStatus\":true", DataFiles.Read(Saves.Settings.FileName));
        world.Restart();
        // ComboCount is the excluded member: its 3 falls back to 0 on reloading, while the 7 coins
        // return.
        Assert.Equal((7, 0), (Saves.Core.Data.TotalCoin, Saves.Core.Data.ComboCount));
        // The list in the file has to replace the default one. Json.NET by default adds to a list
        // that already exists, which would give "tr" twice here.
        Assert.Equal(["tr"], Saves.Core.Data.whitelistCountries);

        Saves.Core.ClearData();
        Assert.Null(DataFiles.Read(CoreFile));
    }

    /// <summary>
    /// The name is refused in whatever case it is written, and the refusal leaves no file behind.
    /// </summary>
    [Theory]
    [InlineData("missions")]
    [InlineData("Missions")]
    [InlineData("MISSIONS")]
    public void NoHolderTakesTheNameOfAnOldSave(string name)
    {
        Assert.Throws<ArgumentException>(() => Saves.Of<MissionData>(name));
        Assert.Null(DataFiles.Read(name + ".json"));
    }

    /// <summary>
    /// A bare null, or an object with unknown or null members, is readable and leaves the defaults
    /// standing. Blank text, another kind of JSON value, a cut-off object, a number out of range
    /// and a null inside the list are unreadable; then even a value that came before the damage,
    /// such as TotalCoin 5, is dropped.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(" \n", true)]
    [InlineData("null", false)]
    [InlineData("""{"unknown":1,"whitelistCountries":null,"PlayerString":null}""", false)]
    [InlineData("1", true)]
    [InlineData("[1,2]", true)]
    [InlineData("""{"TotalCoin":5,"Player""", true)]
    [InlineData("""{"TotalCoin":5""", true)]
    [InlineData("""{"TotalCoin":99999999999999999999999}""", true)]
    [InlineData("""{"InstalledAt":1e300}""", true)]
    [InlineData("""{"whitelistCountries":[null]}""", true)]
    [InlineData("\u0001\u00fe\u0007zz", true)]
    public void ADamagedFileGivesDefaultsAndIsKeptWhenUnreadable(string text, bool isUnreadable)
    {
        // Written before the test first touches Saves.Core, so that the old text has to be read
        // before the save replaces it.
        DataFiles.Write(CoreFile, text);
        Saves.Core.SaveData();

        Assert.Equal(SaveJson.Write(new Core()), DataFiles.Read(CoreFile));
        // The copy holds the damaged text exactly, even when that is empty; a readable file leaves
        // no copy, so Read gives null.
        Assert.Equal(isUnreadable ? text : null, DataFiles.Read(CoreFile + ".bad"));
        Assert.Equal(isUnreadable ? 1 : 0, world.Warnings.Count);
    }

    [Fact]
    public void DeletingTakesTheFilesOfEarlierRunsSparesStrangersAndStaysDeleted()
    {
        // After the restart nothing has opened this file, so deleting has to find it on the disk
        // and not among the holders in use.
        Saves.Cake("lemon").SaveData();
        DataFiles.Write("notes.json", "{}");
        DataFiles.Write("ProfileData.json", """{"Username":"Never opened"}""");
        DataFiles.Write("Tartivo_vrdnx_v31.txt", "never converted");
        world.Restart();
        Saves.Core.EarnCoin(5, EconomyTop.Mission);

        SaveFiles.DeleteAll();
        // Saving, logging and setting after the deletion must not bring a file back, or the
        // player's data would return by the side door.
        Saves.Core.SaveData();
        Outside.Analytics.GameStart();
        StoredSettings.Set("late", 1);

        Assert.Equal(["notes.json"], Directory.GetFiles(world.Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void AMonthWithTooFewEntriesKeepsThem()
    {
        // Two entries are filled up with zeros to Days, the given 0 and 4 staying in front, and
        // the unknown member is passed over.
        var month = SaveJson.Read<DailyChallengeMonthData>("""{"attempts":[0,4],"my note":null}""");
        Assert.Equal([0, 4, .. new int[DailyChallengeMonthData.Days - 2]], month?.attempts ?? []);
    }

    [Fact]
    public void MergeCoinsAreReportedInBatchesAndTheBalanceNeverGoesNegative()
    {
        CoreData wallet = Saves.Core;
        List<int> totals = [];
        wallet.onMoneyChanged += (total, _) => totals.Add(total);

        // Traced: 60 is reported at once, -5 changes nothing, and the merge of 100 waits until the
        // merge of 150 joins it. The reported amounts 60 and 310 match the balance at those
        // moments, not the 250 coins merged. The Debug coins raise the balance to 320 without an
        // economy event.
        wallet.EarnCoin(60, EconomyTop.AdBreak);
        wallet.EarnCoin(-5, EconomyTop.AdBreak);
        wallet.EarnCoin(100, EconomyTop.CakeMerge);
        wallet.EarnCoin(150, EconomyTop.CakeMerge);
        wallet.EarnCoin(10, EconomyTop.Debug);
        Assert.Equal(
            ["AdBreak 60", "CakeMerge 310"],
            Outside
                .Events.Named("economy")
                .Select(e => $"{e.Data["name"]} {e.Data.SelectToken("received.Currencies[0].Amount")}")
        );

        // Spending 340 of 320 leaves a balance of 0, while the logged value is the uncut
        // difference, 320 - 340 = -20.
        wallet.SpendCoin(340, "booster");
        Assert.Equal([60, 160, 310, 320, 0], totals);
        Assert.Equal(-20, (int?)Outside.Events.Named("soft_currency")[^1].Data["value"]);
    }

    /// <summary>
    /// A group reads kind, x, degrees. It follows a | in the first three entries, the pieces, and a
    /// _ in the plate entries after them. So 2x60 becomes 5x60, but 12x60, the leading 2_2 and a
    /// _2x60 standing as third entry stay as they are.
    /// </summary>
    [Theory]
    [InlineData("x", "x")]
    [InlineData("2_2_+0|2x60|12x60+0|5x60,a,b,60_2_2_2x120", "2_2_+0|5x60|12x60+0|5x60,a,b,60_2_2_5x120")]
    [InlineData("0_+0|2x60|1x60|5x120,a,b,0_1_1_5x60_3x60_2x120", "0_+0|5x60|1x60|5x120,a,b,0_1_1_5x60_3x60_5x120")]
    [InlineData("0_+0|2x60,2_+0|2x60,_2x60,60_2_2_2x60", "0_+0|5x60,2_+0|5x60,_2x60,60_2_2_5x60")]
    public void SwitchingAKindRenamesOnlyItsGroups(string before, string after)
    {
        Saves.Core.Data.PlayerString = before;
        Saves.Core.SwitchCake(2, 5);
        Assert.Equal(after, Saves.Core.Data.PlayerString);
    }

    [Fact]
    public void ABoardWhoseKindWasSwitchedKeepsEverySlice()
    {
        // Kind 2 lies beside kind 5 here, so the switch leaves two neighbouring groups of one
        // kind. Parse has to join them: 60 + 120 = 180 on the piece and 60 + 180 = 240 on the
        // plate.
        const string Piece = "0_-1_0_0_0_0_+0|2x60|5x120+0+0+0";
        Saves.Core.Data.PlayerString = $"{Piece},{Piece},{Piece},0_1_1_5x60_2x180";
        Saves.Core.SwitchCake(2, 5);

        SavedBoard board = SavedBoard.Parse(Saves.Core.Data.PlayerString);
        Assert.Equal([new SliceGroup(5, 180)], board.Pieces[0].Slots[0]?.Plate.Groups ?? []);
        Assert.Equal([new SliceGroup(5, 240)], board.Plates[0].Plate.Groups);
    }

    [Fact]
    public void RewardLinesSurviveASave()
    {
        // The item type comes as a name, as another name for an item (Rocket is the coin) and as a
        // number in text (19 is EndlessHeartTime); each must still mean the same item after the
        // reload.
        List<RemoteItemWithCount> lines = SaveJson.Read<List<RemoteItemWithCount>>(
            """[{"itemType":"rocketBooster","Count":2},{"itemType":"Rocket","Count":3},{"itemType":"19","Count":5400}]"""
        ) ?? [];
        // A picture set while running must not stop the line from being saved.
        lines[0].SetDynamicSprite(SolidArt.Instance);
        Saves.MainPass.Data.bonusBankRewards = lines;
        Saves.MainPass.SaveData();
        world.Restart();

        Assert.Equal(
            ["rocketBooster x2", "coin x3", "EndlessHeartTime 1h"],
            Saves.MainPass.Data.bonusBankRewards.Select(line => $"{line.ItemEnumType} {line.GetCountForReward()}")
        );
        // Pins the names that a line is written with, so a member added to or renamed in its JSON
        // fails here. Sorting keeps the order of declaration out of it.
        Assert.Equal(
            ["chestId", "Count", "dynamicSprite", "inventoryIndex", "itemType", "ObjectId"],
            JObject.FromObject(lines[0]).Properties().Select(p => p.Name).Order(StringComparer.OrdinalIgnoreCase)
        );
    }

    /// <summary>
    /// The three texts are one moment: 10:00 at +03:00 is 07:00 UTC, and a time without a zone is
    /// taken as UTC.
    /// </summary>
    [Theory]
    [InlineData("2026-01-02T10:00:00+03:00")]
    [InlineData("2026-01-02T07:00:00Z")]
    [InlineData("2026-01-02T07:00:00")]
    public void ASavedMomentReadsAsTheSameMomentInUtc(string stored)
    {
        DataFiles.Write(Saves.AdShield.FileName, $$"""{"resetDayAt":"{{stored}}"}""");
        world.Restart();
        DateTime? read = Saves.AdShield.Data.resetDayAt;

        // Kind is compared on its own, because two DateTime values are equal when their ticks are,
        // whatever their kinds.
        Assert.Equal((new DateTime(2026, 1, 2, 7, 0, 0), DateTimeKind.Utc), (read, read?.Kind));
        Saves.AdShield.Data.ShieldCount++;
        Saves.AdShield.SaveData();
        Assert.Contains("\"resetDayAt\":\"2026-01-02T07:00:00Z\"", DataFiles.Read(Saves.AdShield.FileName));
    }

    [Fact]
    public void EncryptedEntriesRoundTripAndADamagedOneIsSetAside()
    {
        SaveDataHelper.SetJSONData("profile", new Profile { Username = "Zoë" });
        string stored = StoredSettings.GetString("profile");
        world.Restart();
        Assert.Equal("Zoë", SaveDataHelper.GetJSONData("profile", new Profile()).Username);
        // Encrypting the same text again gives another result, so stored entries can't be compared
        // to see whether their contents match.
        Assert.NotEqual(stored, EncryptionUtil.Encrypt(EncryptionUtil.Decrypt(stored)));

        // Damage at each stage: text that isn't base64, base64 of only three bytes, an entry cut
        // short, and a sound encryption of broken JSON.
        foreach (string damaged in new[] { "not base64!", "AAAA", stored[..40], EncryptionUtil.Encrypt("[1") })
        {
            StoredSettings.Set("profile", damaged);
            Assert.Null(SaveDataHelper.GetJSONData("profile", new Profile()).Username);
            Assert.Equal(damaged, StoredSettings.GetString("profile.bad"));
            // The entry is moved, not copied, so the next read finds nothing to stumble over.
            Assert.False(StoredSettings.Has("profile"));
        }
    }

    [Fact]
    public void TheEventLogIsCappedAndKeepsTheNewest()
    {
        // Eighty events of 10,000 characters make some 800,000 in all, to push the log past its
        // cap.
        var padding = new EventData { ["text"] = new string('x', 10_000) };
        for (int i = 0; i < 80; i++)
            Outside.Vendor.LogEvent($"event{i}", padding);

        Assert.InRange(new DirectoryInfo(world.Folder).GetFiles().Sum(file => file.Length), 1, 2 * EventLog.MaxBytes);
        List<string> kept = Outside.Events.Read().ConvertAll(entry => entry.Name);
        // The kept events must be an unbroken run that ends at event79: with 30 kept, event50 to
        // event79.
        Assert.Equal(Enumerable.Range(80 - kept.Count, kept.Count).Select(i => $"event{i}"), kept);
    }

    /// <summary>Saves and log lines are written as the JSON library writes by default, byte for byte.</summary>
    [Fact]
    public void SavesAndLogLinesKeepTheirBytes()
    {
        Core core = Saves.Core.Data;
        (core.TotalCoin, core.PlayerString) = (12, "0_1_2_\"é\"");
        Assert.Equal(JsonConvert.SerializeObject(core), SaveJson.Write(core));

        // The null member is left out of the line, while the float and the escaped line break are
        // written as usual.
        Outside.Events.Write(
            "test",
            "line",
            new
            {
                number = 1.5f,
                missing = (string?)null,
                text = "ü\n",
            }
        );
        // The members stand in the order in which they are written, and Clock.UtcNow must not move
        // between the write and this call, or the texts differ.
        string expected = JsonConvert.SerializeObject(
            new
            {
                At = Clock.UtcNow,
                Service = "test",
                Name = "line",
                Data = new { number = 1.5f, text = "ü\n" },
            }
        );
        Assert.Equal(expected + "\n", File.ReadAllText(Path.Combine(world.Folder, EventLog.FileName)));
    }

    /// <summary>The log stays open between lines; a killed run's file, the next run and a fresh start lose none.</summary>
    [Fact]
    public void TheEventLogKeepsEveryLineAcrossAKillAndAFreshStart()
    {
        Outside.Events.Write("test", "before the kill");
        world.StartAfterKill();
        Outside.Events.Write("test", "after the kill");
        Assert.Equal(["before the kill", "after the kill"], TestLines());

        // With keepsWriting the log takes lines again after the deletion, which the plain
        // DeleteAll does not allow.
        SaveFiles.DeleteAll(keepsWriting: true);
        Outside.Events.Write("test", "after a fresh start");
        Assert.Equal(["after a fresh start"], TestLines());
    }

    /// <summary>
    /// Other services may log as the game starts, so only the lines of "test" are compared.
    /// </summary>
    private static IEnumerable<string> TestLines() =>
        Outside.Events.Read().Where(entry => entry.Service == "test").Select(entry => entry.Name);
}

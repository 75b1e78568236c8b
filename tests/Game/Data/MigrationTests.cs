/*
 * Checks that saves of older formats are converted into the current ones, and only once. The tests
 * write old files and stored settings, run GameData.Install, restart the world so that the values
 * come from the disk, and then read Saves. Installing again afterwards shows whether the
 * conversion repeats itself, including when an old file was damaged.
 */
using Tovik.Game.Board.Catalogue;

namespace Tovik.Tests.Game.Data;

public sealed class MigrationTests : WorldTests
{
    private const string TextSave = "Tartivo_vrdnx_v31.txt";

    [Fact]
    public void AnOldInstallIsConvertedOnce()
    {
        WriteTextSave(coins: "850");
        DataFiles.Write("missions.json", """[{"CurrentCount":4,"CurrentStatus":1}]""");
        DataFiles.Write("CoreData.json", """{"Score":120,"HighScore":900,"PlayerString":"a,b,c"}""");
        DataFiles.Write("CakeData.json", """{"cakes":[{"currentCakeCount":2},{"currentCakeCount":9}]}""");
        StoredSettings.Set("booster_DRAG", 3);
        StoredSettings.Set("TwoSave", 1);
        StoredSettings.Set("soundStatus", 0);
        StoredSettings.Set("gameStartDate", "01/02/1970 00:00:10");
        StoredSettings.Set("experiencesystem_point", 640);

        // The second round finds the converted data and must produce the same values, so no step
        // may add to or overwrite an earlier result.
        for (int start = 0; start < 2; start++)
        {
            GameData.Install(world.Scene);
            world.Restart();
            // The stored date is read month first: 2 January 1970, ten seconds past midnight, is
            // 86400 + 10 seconds. The score moves to its own save and leaves -1 behind.
            Assert.True(
                Saves.Core.Data
                    is {
                        TotalCoin: 850,
                        NoAds: true,
                        PlayerString: "x",
                        InstalledAt: 86410,
                        ExpeirencePoint: 640,
                        Score: -1
                    }
            );
            Assert.True(Saves.Score.Data is { score: 120, AllTimeHighScore: 900 });
            Assert.True(Saves.Booster(ItemType.replaceBooster).Data is { Count: 3, IsLock: false });
            Assert.True(Saves.Missions.Data.MissionItems is [{ CurrentCount: 4, CurrentStatus: MissionStatus.Active }]);
            // The saved count of 9 is cut to 6, and the third cake, missing from the old list,
            // starts at 0.
            Assert.Equal(
                [2, 6, 0],
                CakeManager.Instance.SpecialCakes.Take(3).Select(cake => cake.SaveData.Data.currentCakeCount)
            );
            Assert.Equal(3 + 2, CakeManager.Instance.GetUnlockedNormalCakeCakeCount());
            Assert.False(Saves.Settings.Data.calculatedSoundStatus);
            Assert.Null(DataFiles.Read(TextSave) ?? DataFiles.Read("missions.json"));
        }
    }

    /// <summary>
    /// What was read before the line that does not parse is kept. A file that gave something is then kept aside, so that
    /// a later start does not take its values again over what the player has earned since; one that gave nothing stays.
    /// </summary>
    [Theory]
    [InlineData("maybe", "850", "3", false, 40, TextSave)]
    [InlineData("TRUE", "lots", "3", true, 40, TextSave + ".bad")]
    [InlineData("false", "850", "three", false, 850, TextSave + ".bad")]
    public void ATextSaveKeepsWhatItReadBeforeALineThatDoesNotParseOnce(
        string noAds,
        string coins,
        string unlocked,
        bool noAdsAfter,
        int coinsAfter,
        string keptAs
    )
    {
        // The current save already holds 40 coins, which shows whether the text save's own coins
        // were taken. Values are read in the order no-ads, coins, unlocked cakes, so "lots" still
        // lets the no-ads value through.
        DataFiles.Write("CoreData.json", """{"NoAds":false,"TotalCoin":40,"PlayerString":"a,b,c"}""");
        WriteTextSave(coins, noAds, unlocked);
        GameData.Install(world.Scene);
        world.Restart();

        Assert.Equal(["Migration Failed"], world.Warnings);
        Assert.Equal(
            (noAdsAfter, coinsAfter, "a,b,c"),
            (Saves.Core.Data.NoAds, Saves.Core.Data.TotalCoin, Saves.Core.Data.PlayerString)
        );
        Assert.Equal([keptAs], new[] { TextSave, TextSave + ".bad" }.Where(DataFiles.Exists));

        // Coins earned after the conversion must survive another Install. They would be lost if
        // the text save were read again.
        Saves.Core.Data.TotalCoin = coinsAfter + 500;
        Saves.Core.SaveData();
        world.Restart();
        GameData.Install(world.Scene);
        world.Restart();
        Assert.Equal(coinsAfter + 500, Saves.Core.Data.TotalCoin);
    }

    /// <summary>The special cakes' list also marks the one-time conversions as done; losing it must not redo them.</summary>
    [Fact]
    public void ADamagedSpecialCakeListLeavesTheChosenCakesAlone()
    {
        // This first Install marks the conversions as done, so the later one can tell a damaged
        // list from an old save.
        GameData.Install(world.Scene);
        CakeItemData chosen = CakeManager.Instance.AllCakes[0].SaveData;
        (chosen.Data.unlockOrder, chosen.Data.useOrder) = (1, 9);
        chosen.SaveData();
        world.Restart();
        // The text breaks off in the middle, so it can't be parsed; the file is then kept under
        // the .bad name.
        DataFiles.Write("CakeData.json", """{"cakes":[{"currentCakeCount":2""");

        GameData.Install(world.Scene);
        world.Restart();

        Assert.Equal(9, CakeManager.Instance.AllCakes[0].SaveData.Data.useOrder);
        Assert.NotNull(DataFiles.Read("CakeData.json.bad"));
    }

    private static void WriteTextSave(string coins, string noAds = "TRUE", string unlocked = "3")
    {
        // Just three of the 24 lines are filled. The others are null, which string.Join writes as
        // empty lines, so each value stands at its expected position.
        string[] lines = new string[24];
        (lines[4], lines[22], lines[23]) = (unlocked, coins, noAds);
        DataFiles.Write(TextSave, string.Join("\r\n", lines));
    }
}

/*
 * Writes an empty or cut-off settings file, restarts as after a kill, and expects the caller's
 * fallback, an untouched copy under the damaged suffix and one warning.
 */
namespace Tovik.Tests.Engine;

public sealed class StoredSettingsTests : WorldTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"soundStatus\":")]
    public void AnEmptyOrTornFileIsKeptAsideAndTheDefaultsHold(string text)
    {
        File.WriteAllText(DataFiles.PathOf(StoredSettings.FileName), text);
        world.StartAfterKill();

        Assert.Equal(7, StoredSettings.GetInt("soundStatus", 7));
        Assert.Equal(text, File.ReadAllText(DataFiles.PathOf(StoredSettings.FileName + DataFiles.DamagedSuffix)));
        Assert.Single(world.Warnings);
    }
}

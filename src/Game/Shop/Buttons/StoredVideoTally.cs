namespace Tovik.Game.Shop.Buttons;

/// <summary>The shop keeps a pack's videos in the saved settings, so that they survive a restart.</summary>
public sealed class StoredVideoTally(string productId) : IVideoTally
{
    private string Key => $"watched_rv_for_{productId}";

    public int Watched => StoredSettings.GetInt(Key);

    public void Count() => StoredSettings.Set(Key, Watched + 1);

    public void Reset() => StoredSettings.Set(Key, 0);
}

namespace Tovik.Game.Data.Models;

public sealed class Profile
{
    public string? Username;
    public string? CountryCode;

    /// <summary>-1 until one is chosen.</summary>
    public int AvatarId = -1;

    /// <summary>Makes a name up when there is none; the caller saves to keep it.</summary>
    public string GetUserName()
    {
        if (string.IsNullOrEmpty(Username))
            Username = $"Player{Rng.Range(10_000, 100_000)}";
        return Username;
    }

    public string GetCountryCode() => string.IsNullOrEmpty(CountryCode) ? Outside.Device.Region : CountryCode;

    public int GetAvatarId() => AvatarId;
}

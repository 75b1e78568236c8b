namespace Tovik.Game.Meta.Profiles;

/// <summary>The player's name, flag and avatar, as the profile screen shows and changes them.</summary>
public static class PlayerProfile
{
    private static Profile Profile => Saves.Profile.Data;

    /// <summary>The name to show. A player without one is given a made-up name, which is kept from then on.</summary>
    public static string KeepUserName()
    {
        string name = Profile.GetUserName();
        Saves.Profile.SaveData();
        return name;
    }

    public static void Change(string name, string? countryCode, int avatarId)
    {
        Profile.Username = name;
        Profile.CountryCode = countryCode;
        Profile.AvatarId = avatarId;
        Saves.Profile.SaveData();
    }
}

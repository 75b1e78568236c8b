namespace Tovik.Game.Services;

/// <summary>The build's keys, tokens and links, from content/config/app.json. Never log them.</summary>
public sealed class AppSettings
{
    public string Version { get; init; } = "";

    public string MediationKey { get; init; } = "";
    public string MediationEifc { get; init; } = "";
    public string PreBiddingKey { get; init; } = "";
    public string AttributionToken { get; init; } = "";
    public string PushAppId { get; init; } = "";
    public string LiveOpsGameId { get; init; } = "";
    public string LiveOpsPublicKey { get; init; } = "";

    /// <summary>The 32 characters that encrypt stored entries. Entries made under another key cannot be read.</summary>
    public string EncryptionKey { get; init; } = "";

    /// <summary>The loading screen fills its cake in place of running a bar.</summary>
    public bool LoadsWithCake { get; init; }

    /// <summary>A link that is empty hides its button.</summary>
    public string SupportMail { get; init; } = "";
    public string StoreLink { get; init; } = "";
    public string PrivacyLink { get; init; } = "";
    public string TermsLink { get; init; } = "";

    public string WebURL { get; init; } = "";

    /// <summary>The social pages, by the text of their buttons.</summary>
    public Dictionary<string, string> SocialLinks { get; init; } = [];

    /// <summary>The attribution account's tokens, by the names of their events.</summary>
    public Dictionary<string, string> AttributionEventTokens { get; init; } = [];

    public static AppSettings Load() => SaveJson.Read<AppSettings>(Content.ReadText("config/app.json")) ?? new();
}

namespace Tovik.Game.App.Settings;

public static class SendMail
{
    /// <summary>The link that starts a mail to support; empty when there is no address.</summary>
    public static string Link(string address, string deviceId, string version)
    {
        string subject = Uri.EscapeDataString($"userid:{deviceId}(v:{version}:os:Android)");
        return address == "" ? "" : $"mailto:{address}?subject={subject}&body=";
    }
}

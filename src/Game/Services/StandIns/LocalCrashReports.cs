/*
 * Notes that a user id was set, without writing the id itself.
 */
namespace Tovik.Game.Services.StandIns;

public sealed class LocalCrashReports : ICrashReports
{
    public void SetUserId(string userId) => Outside.Events.Write("crash_reports", "user_id_set");
}

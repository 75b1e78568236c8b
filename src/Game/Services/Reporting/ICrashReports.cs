/*
 * Takes the user id for the crash reporting service, reached through Outside.CrashReports.
 */
namespace Tovik.Game.Services.Reporting;

public interface ICrashReports
{
    void SetUserId(string userId);
}

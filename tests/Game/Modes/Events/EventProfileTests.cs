/*
 * Compares the JSON of two fresh event profiles with exact text, so a renamed, moved or added
 * member, or a changed default, fails here.
 */
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Summer;

namespace Tovik.Tests.Game.Modes.Events;

/// <summary>The events' entries keep the members and the order that the games before wrote.</summary>
public sealed class EventProfileTests
{
    /// <summary>
    /// Has no braces, so the summer text can continue after it and the other can close at once.
    /// </summary>
    private const string Shared =
        "\"HasJoined\":false,\"CurrentLevel\":0,\"HasShowTutorial\":false,\"TicketCount\":0,"
        + "\"LastDayIdUpdateFreeTicket\":\"\",\"IsComplete\":false,\"IsExpire\":false";

    [Fact]
    public void EachEventWritesTheSharedMembersFirstAndItsOwnAfterThem()
    {
        Assert.Equal(
            "{" + Shared + ",\"GachaCount\":0,\"CakePackCounts\":[0,0,0,0,0,0]}",
            SaveJson.Write(new SummerEventProfile())
        );
        Assert.Equal("{" + Shared + "}", SaveJson.Write(new PatrickEventProfile()));
    }
}

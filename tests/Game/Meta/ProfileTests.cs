/*
 * Checks that an avatar tapped but not saved outlives the edit screen's closing only when none was
 * stored, by reopening the screen and saving what it then holds.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Tests.Game.Meta;

public sealed class ProfileTests
{
    /// <summary>
    /// A stored -1 means no avatar, so the tapped 5 is kept; a stored 2 wins over it.
    /// </summary>
    [Theory]
    [InlineData(-1, 5)]
    [InlineData(2, 2)]
    public void AnAvatarPickedAndLeftIsKeptOnlyWhileNoneIsSaved(int stored, int saved)
    {
        using Playtester game = Playtester.AtHome();
        Saves.Profile.Data.AvatarId = stored;
        Ui.Show(UIType.EditProfile);
        game.Settle();
        game.Tap("Avatar 5");
        game.TapAndSettle("Close");

        Ui.Show(UIType.EditProfile);
        game.Settle();
        game.TapAndSettle("Save");
        Assert.Equal(saved, Saves.Profile.Data.AvatarId);
    }
}

using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Screens;
using Tovik.Playtest.Galleries;

namespace Tovik.Tests.Game.Look.Widgets;

/// <summary>A button with nothing to press yet wears the one grey look, never a faded colour of its own.</summary>
public sealed class UnavailableButtonTests
{
    /// <summary>Enough for the third level, where the decoration opens.</summary>
    private const int LevelThree = 1600;

    public static TheoryData<string> Pages => [.. PagesByName.Keys];

    private static readonly Dictionary<string, Func<Playtester, SceneObject>> PagesByName = new()
    {
        ["the decoration's steps after the first"] = game =>
        {
            game.TapAndSettle("Decoration");
            game.TapAndSettle("Start");
            return Ui.Get<MetaTasksUI>();
        },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void AButtonThatCannotBePressedIsGrey(string name)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            BakeryRoom.PastTheTutorial();
            Saves.Core.Data.ExpeirencePoint = LevelThree;
        });

        GameButton[] stillButtons = [.. PagesByName[name](game).FindAll<GameButton>().Where(b => !b.Interactable)];

        Assert.NotEmpty(stillButtons);
        Assert.All(stillButtons, button => Assert.Equal(1, button.Greyness));
    }
}

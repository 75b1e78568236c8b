using Tovik.Game.Meta.BattlePass;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>What the pass takes from the event that opens its track: the rows' labels and the event's own tutorial.</summary>
public sealed class PassEventTests
{
    [Fact]
    public void TheEventLabelsTheRowsAndItsTutorialWaitsForThePopupsAboveTheProgress()
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled: 1));
        var summer = new JoinedEvent();
        BattlePasManager.Instance.Event = summer;
        game.TapAndSettle("Pass");
        Assert.Contains("7", game.VisibleTexts());
        Assert.Equal(0, summer.TutorialsShown);

        game.Wait(3);
        Assert.Equal(0, summer.TutorialsShown);
        game.TapAndSettle("Close");
        game.Wait(1.5f);
        Assert.Equal(1, summer.TutorialsShown);
    }

    /// <summary>An event that the player has joined, with its milestones 0, 7, 19 and onwards.</summary>
    private sealed class JoinedEvent : IPassEvent
    {
        public int TutorialsShown { get; private set; }
        public bool HasInit => true;
        public bool HasJoined => true;
        public bool CanAutoShowTutorial => TutorialsShown == 0;
        public BattlePassData BattlePassData => GivenPass.Summer;
        public IReadOnlyList<int> ItemRequireds =>
            [0, 7, 19, .. Enumerable.Range(1, 40).Select(step => 19 + step * 15)];

        public void ShowTutorial() => TutorialsShown++;
    }
}

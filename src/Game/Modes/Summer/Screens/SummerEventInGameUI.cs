using Tovik.Game.App.Screens;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Events;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>
/// The summer part of a level's header: the summer pass's points as the level began, in the pass's own picture, the
/// event's tutorial and the shop. The points are read as the bar is shown and stay as they are while the level runs.
/// </summary>
public sealed class SummerEventInGameUI()
    : EventBar("Summer Tutorial", Theme.Icon(PassTracks.PassIcon), UIType.SummerEventTutorial)
{
    protected override IEventSystem Event => SummerEventSystem.Instance;
}

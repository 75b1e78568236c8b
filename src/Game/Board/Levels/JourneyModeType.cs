namespace Tovik.Game.Board.Levels;

/// <summary>The kind of goals that a level sets.</summary>
public enum JourneyModeType
{
    gem,
    bubble,
    troy,
    highScore,
    bubbleAndGem,
    bubbleAndTroy,
    locker,
    lockerAndBreak,
    bubbleScore,
    bubbleTroyScore,
    star,
    starAndTroy,
    starAndBubble,
    starBubbleAndScore,
    starAndScore,
    starAndBubbleAndTroy,
    starAndBubbleAndTroyAndScore,
}

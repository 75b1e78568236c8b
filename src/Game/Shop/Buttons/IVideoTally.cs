namespace Tovik.Game.Shop.Buttons;

/// <summary>The videos watched towards one pack so far.</summary>
public interface IVideoTally
{
    int Watched { get; }

    /// <summary>One more video was watched.</summary>
    void Count();

    /// <summary>The pack was claimed: the next one starts from none.</summary>
    void Reset();
}

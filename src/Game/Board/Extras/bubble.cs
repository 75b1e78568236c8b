using Tovik.Game.Board.Grid;

namespace Tovik.Game.Board.Extras;

/// <summary>A blocker on a cell of a level's board. It stands in its cell's well as a plate does.</summary>
public sealed class bubble : SceneObject
{
    private static readonly ParticleStyle Shards = Celebrations.SparkleBurst with { Burst = 16 };

    /// <param name="counter">Shows the pops that are left, on blockers that take several.</param>
    public bubble(SceneObject model, SceneObject? counter = null)
        : base(nameof(bubble))
    {
        LocalScale = new Vector3(BoardSpace.PlateScale);
        this.model = Add(model);
        txt = counter is null ? null : Add(counter);
        Add(effects);
    }

    public SceneObject model { get; }
    public SceneObject? txt { get; }
    public SceneObject effects { get; } = new ParticleEffect(Shards).Hidden();
    public FeedbackPlayer? popFeedbacks { get; init; }

    /// <summary>Ice freezes the plate under it.</summary>
    public bool isIce { get; init; }
    public bool isLocker { get; init; }

    /// <summary>A locker's number: it opens once the level's points reach it.</summary>
    public int value { get; set; }
    public bool isSummerBox { get; init; }

    public ItemSO? itemSO { get; set; }
    public ItemUpgradeRuleSO? itemUpgradeRuleSO { get; set; }

    /// <summary>Bursts. Gives the blocker's next stage, for the caller to place, or none when it is gone for good.</summary>
    public ItemSO? pop()
    {
        model.Active = false;
        effects.Active = true;
        popFeedbacks?.PlayFeedbacks();
        ItemSO? next = itemUpgradeRuleSO?.itemSOs.SkipWhile(stage => stage != itemSO).ElementAtOrDefault(1);
        if (next is null)
            txt?.Active = false;
        return next;
    }
}

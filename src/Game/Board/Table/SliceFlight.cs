using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;

namespace Tovik.Game.Board.Table;

/// <summary>The slices of one move on their way from plate to plate. They are copies; the plates count the real ones.</summary>
public sealed class SliceFlight : SceneObject
{
    private const float ArcHeight = 0.55f;

    /// <summary>Call before the plates change. Slices leave from the end of their group, one after another.</summary>
    /// <param name="pace">Multiplies every time: below 1 is brisker.</param>
    /// <param name="firstWait">Seconds before the first slice leaves, from the animation settings.</param>
    public SliceFlight(
        PlateGrid plates,
        Move move,
        Cake source,
        Cake target,
        float pace,
        Func<CakeAnimationSettingsData, float> firstWait
    )
        : base("Flight")
    {
        CakeAnimationSettingsData times = Saves.CakeAnimation;
        (Pie from, Pie to) = (source.AddPie(move.Kind), target.AddPie(move.Kind));
        // Every slice of the move shares these.
        Action whoosh = FeedbackController.Instance.MovePieToOtherPlate.PlayFeedbacks;
        Action nudge = () => Nudge(target);
        for (int i = 0; i < move.SliceCount; i++)
        {
            float seconds = (times.baseDuration - (times.stepDuration + times.itemDuration) * i) * pace;
            float delay = (firstWait(times) + (times.delayStepDuration - times.delayItemDuration) * i) * pace;
            var spindle = new SceneObject { LocalAngles = new(0, SliceAngle(source, from, from.pieNum - 1 - i), 0) };
            SceneObject carrier = Add(
                new SceneObject("pie")
                {
                    LocalPosition = plates.StandOf(move.From),
                    LocalAngles = BoardSpace.Upright,
                    LocalScale = new Vector3(BoardSpace.PlateScale),
                }
            );
            carrier.Add(spindle.With(from.NewSlice(0)));

            carrier
                .JumpTo(plates.StandOf(move.To), BoardSpace.Up * ArcHeight, seconds)
                .Delayed(delay)
                .OnStart(whoosh)
                .Then(nudge);
            spindle.RotateTo(new Vector3(0, SliceAngle(target, to, to.pieNum + i), 0), seconds).Delayed(delay);
        }
        Seconds = (times.delayCompleteStepDuration + times.delayCompleteItemDuration * move.SliceCount) * pace;
    }

    /// <summary>How long until the target counts the slices as its own.</summary>
    public float Seconds { get; }

    private static float SliceAngle(Cake plate, Pie group, int slice) =>
        plate.StartAngleOf(group) - Plate.Slice * slice;

    private static void Nudge(Cake plate)
    {
        if (plate.situation != Cake.CakeSituation.merging)
            return;
        plate.makeMerging();
        plate.dish.PunchScale(new Vector3(0.08f, 0, 0.08f), 0.12f);
    }
}

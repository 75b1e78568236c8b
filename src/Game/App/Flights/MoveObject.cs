namespace Tovik.Game.App.Flights;

/// <summary>One flying icon. It removes itself when it lands.</summary>
public sealed class MoveObject(ItemSO item, float side) : Image(item.EnabledIcon, side)
{
    /// <summary>Seconds of flight for each unit of distance.</summary>
    private const float Speed = 0.0005f;

    /// <summary>How far an icon may stray from where it starts before it heads for its target.</summary>
    public const float ScatterRadius = 100;

    /// <param name="landed">Runs as the icon reaches the target, before it goes.</param>
    public void MoveToTargetWithCircleAnim(Widget target, Action? landed = null) =>
        new Sequence(this)
            .Append(this.MoveTo(Position + new Vector3(Rng.InsideCircle() * ScatterRadius, 0), 0.125f))
            .Append(this.PunchScale(1 / 3f, 0.15f))
            .AppendInterval(0.1f)
            .Then(() => MoveToTargetWithOutAnim(target, landed));

    public void MoveToTargetWithOutAnim(Widget target, Action? landed = null)
    {
        float seconds = Vector3.Distance(Position, target.Position) * Speed;
        this.ScaleTo(Math.Min(target.Size.X, target.Size.Y) / Size.X, seconds).Eased(Ease.InQuad);
        this.MoveTo(target.Position, seconds)
            .Eased(Ease.InOutCubic)
            .Then(() =>
            {
                landed?.Invoke();
                Destroy();
            });
    }
}

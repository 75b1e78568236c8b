/*
 * Builds one button for each kind in BoosterConfig.boosters, in that order, and reloads them all
 * from their saved state when the row is enabled.
 */
namespace Tovik.Game.Play.Boosters;

/// <summary>The row of booster buttons below every board.</summary>
public sealed class BoosterBar : Row
{
    public const float ButtonSize = 150;
    public const float ButtonGap = 44;

    private readonly BoosterButtonController[] buttons =
    [
        .. BoosterConfig.boosters.Select(kind => new BoosterButtonController(Items.Of(kind))),
    ];

    public BoosterBar() => this.With(buttons).Spacing = ButtonGap;

    protected override void OnEnabled() => Array.ForEach(buttons, button => button.Reload());
}

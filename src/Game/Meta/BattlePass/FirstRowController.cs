namespace Tovik.Game.Meta.BattlePass;

/// <summary>The head of the pass's list: what each side is, and a lock on the premium side until it is bought.</summary>
public sealed class FirstRowController : Widget
{
    private readonly Icon _lockIcon = new("locked", 70);

    public FirstRowController()
    {
        (Width, Height) = (920, 120);
        this.With(
            new Panel(Tone.Blue, new Caption("FREE", 56)).Sized(330, 110).At(Anchors.Left, 10),
            new Panel(Tone.Gold, new Row(new Icon("crown", 80), new Caption("VIP", 56), _lockIcon) { Spacing = 12 })
                .Sized(330, 110)
                .At(Anchors.Right, -10)
        );
    }

    public void SetLockIcon(bool isLocked) => _lockIcon.Active = isLocked;
}

namespace Tovik.Game.App.Kit;

/// <summary>Shows one of two faces. A click flips it only when somebody listens.</summary>
public sealed class XToggle(Widget positiveState, Widget negativeState, Label? text = null)
    : XControl<XToggle>(0.03f, text, [positiveState.Hidden(), negativeState])
{
    public bool State
    {
        get => positiveState.Active;
        set
        {
            positiveState.Active = value;
            negativeState.Active = !value;
        }
    }

    protected override void Execute()
    {
        if (HasListeners)
            State = !State;
        base.Execute();
    }
}

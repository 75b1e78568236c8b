namespace Tovik.Game.App.Settings;

/// <summary>Puts the colour-blind filter over the whole picture.</summary>
public sealed class ColorBlindController : Singleton<ColorBlindController>
{
    public void SetBlingMode(bool status) => World.Current.ColorFilter = status ? ColorBlindFilter.Matrix : null;

    protected override void OnCreated() => SetBlingMode(Saves.Settings.Data.blindMode);
}

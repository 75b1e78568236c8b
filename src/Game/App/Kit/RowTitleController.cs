namespace Tovik.Game.App.Kit;

/// <summary>A row's title, in capitals.</summary>
public sealed class RowTitleController(float size = 56) : Label("", Theme.Display(size))
{
    public void SetText(string title) => Text = title.ToUpperInvariant();
}

namespace Tovik.Tests.Game.Look;

/// <summary>Words on a popup over a page must read on something solid of their own, not on the page's art.</summary>
internal static class Slabs
{
    public static void AssertOnASlab(Label words) =>
        Assert.True(words.FindAbove<Panel>()?.ScreenRect.Encloses(words.ScreenRect), $"\"{words.Text}\" has no slab.");
}

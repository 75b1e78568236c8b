namespace Tovik.Tests.Engine;

public sealed class IndexListTests
{
    /// <summary>
    /// Corners stay two bytes each up to the last place two bytes hold, and a larger one widens the list with every
    /// corner before it kept as it was, also once the list has given back the room it grew into.
    /// </summary>
    [Theory]
    [InlineData(ushort.MaxValue, false)]
    [InlineData(ushort.MaxValue + 1, true)]
    public void CornersKeepTheirPlacesWhetherTheListIsNarrowOrWide(int last, bool wide)
    {
        var corners = new IndexList();
        int[] places = [.. Enumerable.Range(0, 1000).Select(place => place * 7), last];

        corners.AddRange(places);

        Assert.Equal(wide, corners.IsWide);
        Assert.Equal(places, corners);
        Assert.Equal(places.Length, wide ? corners.Wide.Length : corners.Narrow.Length);
        Assert.Equal(0, wide ? corners.Narrow.Length : corners.Wide.Length);
        Assert.Throws<ArgumentOutOfRangeException>(() => corners[places.Length]);

        corners.TrimExcess();
        Assert.Equal(places, corners);
        Assert.Equal(places.Length, wide ? corners.Wide.Length : corners.Narrow.Length);
    }
}

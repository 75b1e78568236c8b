using System.Runtime.InteropServices;

namespace Tovik.Rendering;

/// <summary>Creates values on demand, and disposes of those that nobody asked for in a number of frames.</summary>
internal sealed class ExpiringCache<TKey, TValue>(int lifetimeFrames, Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long frame;

    /// <summary>How many values are kept now.</summary>
    public int Count => entries.Count;

    public TValue Get(TKey key)
    {
        if (!entries.ContainsKey(key))
            entries[key] = (create(key), frame);
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        entry.LastUsed = frame;
        return entry.Value;
    }

    public void EndFrame()
    {
        frame++;
        foreach ((TKey key, (TValue value, long lastUsed)) in entries)
        {
            if (frame - lastUsed <= lifetimeFrames)
                continue;
            value.Dispose();
            entries.Remove(key);
        }
    }
}

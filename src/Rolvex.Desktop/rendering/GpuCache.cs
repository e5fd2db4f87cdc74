/*
 * Owns disposable values by key: Find and Replace stamp an entry with the current frame, and
 * EndFrame, called once a frame, disposes those left unstamped too long.
 */
namespace Rolvex.Desktop;

/// <summary>Keeps what has been sent to the graphics card, and frees what has not been drawn for a while.</summary>
sealed class GpuCache<TKey, TValue> : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    const int IdleFramesKept = 300;

    readonly Dictionary<TKey, (TValue Value, int LastUse)> entries = [];
    int frame;

    public int Count => entries.Count;

    public TValue? Find(TKey key) =>
        entries.TryGetValue(key, out var entry) ? (entries[key] = (entry.Value, frame)).Value : null;

    public TValue Replace(TKey key, TValue value)
    {
        Find(key)?.Dispose();
        entries[key] = (value, frame);
        return value;
    }

    public void EndFrame()
    {
        frame++;
        // Dictionary.Remove leaves a running enumeration valid, so entries can go inside the loop.
        // One last used in frame 0 goes when frame reaches 301.
        foreach (var (key, entry) in entries)
            if (frame - entry.LastUse > IdleFramesKept && entries.Remove(key))
                entry.Value.Dispose();
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }
}

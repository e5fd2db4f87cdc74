using System.Collections;

namespace Rolvex;

/// <summary>
/// The stations of a progression: the first one, then the same one over and over. Two records stand for all of
/// them, where an array of a hundred thousand would hold most of a megabyte for as long as the game runs.
/// </summary>
sealed class StationList(ProgressionStation first, ProgressionStation rest, int count)
    : IReadOnlyList<ProgressionStation>
{
    public int Count => count;

    public ProgressionStation this[int index] =>
        (uint)index < (uint)count ? (index == 0 ? first : rest) : throw new ArgumentOutOfRangeException(nameof(index));

    public IEnumerator<ProgressionStation> GetEnumerator()
    {
        for (var i = 0; i < count; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

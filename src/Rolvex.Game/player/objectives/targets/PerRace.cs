namespace Rolvex;

/// <summary>One value for each race of a level; writes to a race that the level lacks are ignored.</summary>
sealed class PerRace<T>(int races)
    where T : struct
{
    readonly T[] values = new T[races];

    public IReadOnlyList<T> Values => values;

    public void Set(int race, T value)
    {
        if (race >= 0 && race < values.Length)
            values[race] = value;
    }

    public void Clear(int race) => Set(race, default);

    public void ClearAll() => Array.Clear(values);
}

namespace Rolvex;

public static partial class OmbrelCustom
{
    /// <summary>A race has ended after so many seconds.</summary>
    public sealed class Match() : MaskedEvent("match")
    {
        [Member("duration", Required = true)]
        public long Duration
        {
            set => Set(value);
        }

        public bool IsDurationSet => IsSet(nameof(Duration));
    }
}

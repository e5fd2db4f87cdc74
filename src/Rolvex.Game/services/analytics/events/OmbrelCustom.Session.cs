/*
 * Reports how long a session lasted; if the game gives no length, OmbrelFill computes one and
 * starts the next count from that moment.
 */
namespace Rolvex;

public static partial class OmbrelCustom
{
    /// <summary>The player has left after so many seconds.</summary>
    public sealed class Session() : MaskedEvent("session")
    {
        [Member("session_length", Required = true)]
        public long SessionLength
        {
            set => Set(value);
        }

        public bool IsSessionLengthSet => IsSet(nameof(SessionLength));

        protected override void Fill(Action done) => OmbrelFill.RequestFillSession(this, done);
    }
}

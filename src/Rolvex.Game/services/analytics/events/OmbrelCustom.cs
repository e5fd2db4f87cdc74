/*
 * Defines the init event. If the game leaves out LoginType or Platform, OmbrelFill puts in "guest"
 * and the detected platform. The same fill restarts the clock that a later session event is
 * measured against.
 */
namespace Rolvex;

/// <summary>The typed events that the game sends.</summary>
public static partial class OmbrelCustom
{
    /// <summary>Opens a session.</summary>
    public sealed class Init() : MaskedEvent("init")
    {
        /// <summary>
        /// OmbrelFill doesn't supply this, so it's sent only when the game sets it.
        /// </summary>
        [Member("country", MaxLength = 10)]
        public string Country
        {
            set => Set(value);
        }

        [Member("login_type", Required = true, MaxLength = 50)]
        public string LoginType
        {
            set => Set(value);
        }

        [Member("platform", Required = true, MaxLength = 50)]
        public string Platform
        {
            set => Set(value);
        }

        public bool IsCountrySet => IsSet(nameof(Country));
        public bool IsLoginTypeSet => IsSet(nameof(LoginType));
        public bool IsPlatformSet => IsSet(nameof(Platform));

        protected override void Fill(Action done) => OmbrelFill.RequestFillInit(this, done);
    }
}

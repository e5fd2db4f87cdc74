namespace Rolvex.StandIns;

/// <summary>The third network's adapters, each of which takes the user's consent in a form of its own.</summary>
public static class ThirdAdapters
{
    /// <summary>What each adapter was last told, by its name.</summary>
    public static Dictionary<string, bool> Consent { get; } = [];

    public static class AdColony
    {
        public static string? UserId { get; private set; }
        public static bool NeedsConsent { get; private set; }

        public static void Identify(string userId) => UserId = userId;

        public static void RequireConsent(bool required) => NeedsConsent = required;

        public static void RecordConsent(string digit) => Consent[nameof(AdColony)] = digit == "1";
    }

    public static class Tapjoy
    {
        public static void RecordConsent(string digit) => Consent[nameof(Tapjoy)] = digit == "1";
    }

    public static class EngineAds
    {
        public static void RecordConsent(bool given) => Consent[nameof(EngineAds)] = given;
    }

    public static class Vungle
    {
        public enum Answer
        {
            ACCEPTED,
            DENIED,
        }

        public static void RecordConsent(Answer answer, string messageVersion) =>
            Consent[nameof(Vungle)] = answer == Answer.ACCEPTED;
    }
}

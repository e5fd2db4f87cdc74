namespace Rolvex;

/// <summary>The kits and SDKs that the program has linked. The game does without any that is null.</summary>
public static class Platform
{
    public static INativeKit? Kit { get; set; }
    public static IAttributionSdk? Attribution { get; set; }
    public static IAppEventsSdk? AppEvents { get; set; }

    /// <summary>
    /// Asks for the advertising identifier; the answer is the identifier, whether tracking is allowed, and an error.
    /// </summary>
    public static Action<Action<string, bool, string?>>? RequestAdvertisingId { get; set; }
}

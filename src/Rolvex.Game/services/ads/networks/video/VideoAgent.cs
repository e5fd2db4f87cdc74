using Rolvex;

namespace Tq.Ads;

/// <summary>The one object through which the rewarded-video SDK is driven. That SDK must be present.</summary>
static class VideoAgent
{
    // Read once, for both formats' placements.
    static object IronSourceAgentObj =>
        field ??=
            Reflection.GetStaticPropertyValue<object>(SdkNames.Video, "Shared")
            ?? throw new TypeLoadException($"{SdkNames.Video} was not found.");

    public static object? Call(string operation, params object[] arguments) =>
        Reflection.Invoke(IronSourceAgentObj.GetType().FullName!, operation, IronSourceAgentObj, arguments);

    /// <summary>For an operation without overloads, whose argument may be null.</summary>
    public static void Pass(string operation, object? argument) =>
        ReflectionHelper.Invoke(IronSourceAgentObj.GetType().FullName!, operation, IronSourceAgentObj, [argument]);
}

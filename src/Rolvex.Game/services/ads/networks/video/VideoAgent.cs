using Rolvex;

namespace Tq.Ads;

/// <summary>The one object through which the rewarded-video SDK is driven. That SDK must be present.</summary>
static class VideoAgent
{
    static object Agent =>
        field ??=
            Reflection.GetStaticPropertyValue<object>(SdkNames.Video, "Shared")
            ?? throw new TypeLoadException($"{SdkNames.Video} was not found.");

    public static object? Call(string operation, params object[] arguments) =>
        Reflection.Invoke(Agent.GetType().FullName!, operation, Agent, arguments);

    /// <summary>For an operation without overloads, whose argument may be null.</summary>
    public static void Pass(string operation, object? argument) =>
        ReflectionHelper.Invoke(Agent.GetType().FullName!, operation, Agent, [argument]);
}

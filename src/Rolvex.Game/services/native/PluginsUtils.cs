namespace Rolvex;

/// <summary>What the native services are told about this build.</summary>
public static class PluginsUtils
{
    public static bool IsDevelopmentBuild() => false;

    public static string GetApplicationId() => Device.BundleId;
}

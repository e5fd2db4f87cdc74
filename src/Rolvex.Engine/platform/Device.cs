using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Rolvex.Engine;

/// <summary>Facts about the machine and the installed program.</summary>
public static class Device
{
    public const string BundleId = "com.rolvex.game";

    public static string BundleVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The persistent data folder. It may not exist yet.</summary>
    public static string DataDirectory => Runtime.Current.Options.DataDirectory;

    /// <summary>32 hex digits that stay the same for this user on this machine and reveal neither.</summary>
    public static string UniqueId { get; } =
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{BundleId}|{Environment.MachineName}|{Environment.UserName}"))
        )[..32];

    public static DeviceOrientation Orientation =>
        Screen.Width < Screen.Height ? DeviceOrientation.Portrait : DeviceOrientation.LandscapeLeft;

    /// <summary>A desktop has a real keyboard.</summary>
    public static bool IsKeyboardOnScreen => false;

    public static string Model => RuntimeInformation.RuntimeIdentifier;
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static string Processor => RuntimeInformation.ProcessArchitecture.ToString();
    public static int ProcessorCount => Environment.ProcessorCount;
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The user's language by its English name, such as "German".</summary>
    public static string Language =>
        UserLanguage.Code switch
        {
            "" => "English",
            var code => UserLanguage.EnglishName(code) is { Length: > 0 } name ? name : code,
        };
}

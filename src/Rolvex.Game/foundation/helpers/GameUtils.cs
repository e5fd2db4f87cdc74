using System.Collections.Specialized;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Rolvex;

/// <summary>The game's toolbox: colours, digests, reply parsing, profiling marks and object search.</summary>
public static partial class GameUtils
{
    static readonly string[] BotColours = ["gray", "green", "blue", "purple", "orange", "red", "pink"];

    static DateTime _profileTime;

    /// <summary>The colour of a value packed as 0xRRGGBBAA.</summary>
    public static Color HexToColor(uint hex) => Color.Rgba(hex);

    public static Color LerpColor(Color source, Color destination, float t) => Color.Lerp(source, destination, t);

    /// <summary>The MD5 of the text's ASCII bytes, in lower-case hexadecimal.</summary>
    public static string GetMD5Hash(string text) => Md5(Encoding.ASCII.GetBytes(text));

    /// <summary>The MD5 of the UTF-8 bytes of the text between the two keys, in lower-case hexadecimal.</summary>
    public static string GetMD5Hash(string text, string k1, string k2) => Md5(Encoding.UTF8.GetBytes(k1 + text + k2));

    /// <summary>Reads the name=value pairs after the first "?", if there is one. Nothing is decoded.</summary>
    public static NameValueCollection parseKeyValueURL(string text)
    {
        var pairs = new NameValueCollection(StringComparer.OrdinalIgnoreCase);
        foreach (var pair in text[(text.IndexOf('?') + 1)..].Split('&'))
        {
            var sides = pair.Split('=');
            pairs.Add(sides[0], sides.Length == 2 ? sides[1] : "");
        }
        return pairs;
    }

    public static string decodeEncodedNonAsciiCharacters(string text) =>
        UnicodeEscape()
            .Replace(
                text,
                escape =>
                {
                    var code = ushort.Parse(
                        escape.Groups["Value"].ValueSpan,
                        NumberStyles.HexNumber,
                        CultureInfo.InvariantCulture
                    );
                    return ((char)code).ToString();
                }
            );

    public static bool IsNumericAccountId(string? text) =>
        ulong.TryParse(text, CultureInfo.InvariantCulture, out var id) && id != 0;

    public static void startProfileTimer()
    {
        _profileTime = Clock.Now;
        EngineLog.Info("<color=purple>PROFILE TIME</color> <b>starts!</b>");
    }

    public static void catchProfileTime(string description)
    {
        var milliseconds = (Clock.Now - _profileTime).TotalMilliseconds;
        EngineLog.Info("<color=purple>PROFILE TIME</color> (<b>{0} ms</b>) {1}", milliseconds, description);
        _profileTime = Clock.Now;
    }

    /// <summary>The first descendant with that name: the direct children first, then each child's subtree.</summary>
    public static SceneObject? find(SceneObject root, string name, bool recursively = true) =>
        find(root.Transform, name);

    public static SceneObject? find(Transform root, string name, bool recursively = true)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name)
                return child.Object;
        }
        foreach (var child in root.Children)
        {
            if (find(child, name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first such component on a root object itself; children are not searched.</summary>
    public static T? getComponentFromRoot<T>()
        where T : class => Scenes.Roots.Select(root => root.Get<T>()).FirstOrDefault(component => component != null);

    /// <summary>Leaves the object's own animations stopped at their first frame.</summary>
    public static void stopAndResetAnimation(SceneObject target)
    {
        foreach (var animator in target.Components.OfType<Animator>().Where(animator => animator.States.Count > 0))
        {
            animator.Play(animator.CurrentState);
            animator.Enabled = false;
        }
    }

    public static void stopAndResetAnimation(Transform target) => stopAndResetAnimation(target.Object);

    public static string getDebugBotColour(byte index) =>
        Invariant($"<color={BotColours.ElementAtOrDefault(index) ?? "black"}>BOT[{index}]</color>:");

    /// <summary>The platform's name as the game's server knows it.</summary>
    public static string getOSPlatform() => "android";

    [SuppressMessage("Security", "CA5351", Justification = "The game's server signs its requests with MD5.")]
    static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    [GeneratedRegex(@"\\u(?<Value>[a-zA-Z0-9]{4})")]
    private static partial Regex UnicodeEscape();
}

/*
 * Offers one ready-made application object whose fall-off counter ignores its calls and whose
 * debug text is blank.
 */
namespace Rolvex;

// INTERIM
public sealed class RolvexApp
{
    public static readonly bool AUTO_PLAY_SET_FROM_SYSTEM = false;

    public bool jumped;
    public int falloffInvoluntary;

    public static bool AUTO_PLAY { get; set; }
    public static RolvexApp instance { get; } = new();

    public void increaseFallOffCounter(string segmentId) { }

    public string GetDebugInfo() => "";
}

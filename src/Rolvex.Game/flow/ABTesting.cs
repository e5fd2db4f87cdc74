/*
 * Assigns the player to a trial group from the server's response items.
 * ProcessOmbrelResponseContent offers items to ProcessResponseValue, which ends in Join for a
 * known group and in JoinDefaultGroup otherwise. Both store the group in the preferences.
 */
namespace Rolvex;

/// <summary>The trial of how many races make a level.</summary>
public static class ABTesting
{
    public const string Trial1Name = "soft_launch_race_count";
    public const string ControlGroup = "Control";
    public const string AGroup = "A";
    public const string DefaultGroup = "Default";

    const int DefaultTracksPerLevel = 5;
    const int ControlTracksPerLevel = 3;

    public static int GetTracksPerLevel() => DefaultTracksPerLevel;

    public static void ProcessOmbrelResponseContent(List<OmbrelResponseContent> content)
    {
        // Any stops at the first item about this trial, so later ones are ignored; an empty list
        // leads to the default group.
        if (!content.Any(ProcessResponseValue))
            JoinDefaultGroup("No soft launch response");
    }

    /// <summary>Puts the player in the group that the item names; false when it is about another trial.</summary>
    public static bool ProcessResponseValue(OmbrelResponseContent item)
    {
        if (item.Key != Trial1Name)
            return false;

        // The match is case-sensitive, and a null value counts as unknown. Control gets 3 tracks
        // per level, A gets 5.
        if (item.Value?.ToString() is (ControlGroup or AGroup) and var group)
            Join(group, group == ControlGroup ? ControlTracksPerLevel : DefaultTracksPerLevel);
        else
            JoinDefaultGroup("Unknown value");
        return true;
    }

    static void Join(string group, int tracksPerLevel)
    {
        EngineLog.Info($"{Trial1Name} >>>>> {group} Group");
        GamePrefs.SetString(Trial1Name, group);
        Progression.RecreateWithTracksPerLevel(tracksPerLevel);
        RolvexApp.instance.Analytics.SendClientCorvixContentEvent(Trial1Name, group);
        Tracking.track(Tracking.TYPE_CORVIX_CONTENT, LevelType.MENU, Trial1Name, group, "");
    }

    /// <summary>
    /// Unlike Join, this leaves the progression as it is and sends no events.
    /// </summary>
    static void JoinDefaultGroup(string why)
    {
        EngineLog.Info($"{Trial1Name} >>>>> ({why}) {DefaultGroup} Group");
        GamePrefs.SetString(Trial1Name, DefaultGroup);
    }
}

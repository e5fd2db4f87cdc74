namespace Rolvex;

// INTERIM
public sealed class Tracking
{
    public const string TYPE_NEW_RACE = "new_race";
    public const string TYPE_INVOLUNTARY_FALL = "fall_i";
    public const string TYPE_JUMP_FALL = "fall_j";
    public const string TYPE_LOADOUT = "loadout";
    public const string TYPE_OBJECTIVES_POPUP_SHOWN = "obj_popup_s";

    public static void trackRace(string type, string extra = "") { }

    public static void trackRace(string type, int extra) { }
}

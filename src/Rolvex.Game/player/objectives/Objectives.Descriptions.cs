/*
 * Composes the sentence for an objective: the template name selects the wording, local functions
 * pull values and power-up names out of the raw records, and the helpers below them add plurals,
 * list separators, units and colour tags. Unknown templates and records with too few entries raise
 * through BadData. CreateLevelObjective calls this after creating the targets, so a value that
 * target creation rejects never reaches the text on that path.
 */
using System.Globalization;
using static System.FormattableString;

namespace Rolvex;

// Turns an objective's template name and targets into the text that the player reads.
public static partial class Objectives
{
    /// <summary>
    /// Recorded times are in hundredths of a second, so 45 seconds is 4500 and a minute is 6000.
    /// </summary>
    const long Second = 100;
    const long Minute = 60 * Second;

    public static string GetDescriptionFromTemplate(string template, ObjectiveTargetDto[] targets)
    {
        // Just the chosen arm calls its helpers, so a fixed sentence such as "Complete Level"
        // works without targets. The number passed to Listed or Named is the least that the record
        // must supply; further entries are left out of the text.
        return template switch
        {
            "template_complete" => "Complete Level",
            "template_win_and_use_none" => "Win the level without using any powers.",
            "template_win_track_and_use_none" => "Win one race without using any powers.",
            "template_use_only_some1" => $"Win the level using only {ColourStr("one")} power",
            "template_use_only_some2" => $"Win the level using only {ColourStr("two")} powers",
            "template_win_track_and_use_only1" => $"Win a race using only {Listed(1)}",
            "template_use_only1" => $"Win the level using only {Listed(1)}",
            "template_use_only2" => $"Win the level using only {Listed(2)}",
            "template_use_only3" => $"Win the level using only {Listed(3)}",
            "template_use_only4" => $"Win the level using only {Listed(4)}",
            "template_dont_use_in_level1" => $"Win the level without using {Listed(1, "or")}",
            "template_dont_use_in_level2" => $"Win the level without using {Listed(2, "or")}",
            "template_dont_use_in_level3" => $"Win the level without using {Listed(3, "or")}",
            "template_dont_use_in_level4" => $"Win the level without using {Listed(4, "or")}",
            "template_use_multiple_in_same_track2" => $"Use {Listed(2)} in one race",
            "template_use_multiple_in_same_track3" => $"Use {Listed(3)} in one race",
            "template_use_multiple_in_same_track4" => $"Use {Listed(4)} in one race",
            "template_use_power_in_track1" => $"Use {Named(1)} at least {Times(Value())} in one race",
            "template_use_power_in_level1" => $"Use {Named(1)} at least {Times(Value())} in this level",
            "template_use_power_in_level2" => $"Use {Named(2)} in this level",
            "template_use_power_in_level3" => $"Use {Named(3)} in this level",
            "template_win_x_crowns" => $"Win at least {Crowns(Value())}",
            "template_finish_track_under_time" => $"Finish one race under {Seconds(Value())}",
            "template_finish_each_track_under_time" => $"Finish each race under {Seconds(Value())}",
            "template_finish_level_under_time" => $"Finish level under {Minutes(Value())}",
            _ => throw BadData(" Unknown description template " + template),
        };

        // Going through First makes an empty target list raise the logged error instead of an
        // index error. The sign of the value is not checked here.
        long Value() => First(1, targets)[0].value;

        // The power-ups listed by the first target.
        string Listed(int count, string conjunction = "and") =>
            Series(First(count, First(1, targets)[0].powerups.powerups), conjunction);

        // The one power-up of each of the first targets.
        string Named(int count) => Series(First(count, targets).Select(target => target.powerup), "and");

        T[] First<T>(int count, T[] items) =>
            items.Length >= count ? items[..count] : throw BadData("Too few targets or powerups for " + template);
    }

    /// <summary>
    /// The replacement affects the displayed text alone, since ParsePowerup reads the name from the
    /// record. It is case-sensitive, so "brick_wall" would stay as it is.
    /// </summary>
    public static string ColourStr(string text) => $"<color=\"#009900\">{text.Replace("BRICK_WALL", "WALL")}</color>";

    static string ColourStr(long number) => ColourStr(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Needs at least one name, because the last one is taken by index; the callers here ask for
    /// one or more. Names A, B and C with "or" become "A, B or C", each coloured separately.
    /// </summary>
    static string Series(IEnumerable<string> names, string conjunction)
    {
        var coloured = names.Select(ColourStr).ToArray();
        return coloured.Length == 1 ? coloured[0] : $"{string.Join(", ", coloured[..^1])} {conjunction} {coloured[^1]}";
    }

    static string Times(long count) => count == 1 ? "one time" : $"{ColourStr(count)} times";

    static string Crowns(long count) => $"{ColourStr(count)} {(count == 1 ? "crown" : "crowns")}";

    /// <summary>
    /// Whole division drops any part of a second: 4500 and 4550 both show 45.
    /// </summary>
    static string Seconds(long hundredths) => $"{ColourStr(hundredths / Second)} seconds";

    /// <summary>
    /// Splits the time into whole minutes and a remainder in hundredths: 15000 gives 2 and 3000,
    /// which reads "2 and a half minutes".
    /// </summary>
    static string Minutes(long hundredths)
    {
        var (minutes, rest) = Math.DivRem(hundredths, Minute);
        if (minutes == 1)
            return $"{ColourStr(minutes)} minute";

        // Only a remainder of exactly 3000 adds words; 13000 leaves 1000 and reads "2 minutes".
        var half = rest == Minute / 2 ? " and a half" : "";
        // The number and the half are joined first, so that one colour tag covers both.
        return $"{ColourStr(Invariant($"{minutes}{half}"))} minutes";
    }
}

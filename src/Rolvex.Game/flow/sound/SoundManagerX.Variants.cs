/*
 * Turns an event name into the name of the clip to play. PlayEffect calls PickClipName, which asks
 * VariantsOf for the event's list and takes one entry, or falls back on the event name itself.
 * Each list remembers its own last pick, so events with different lists do not affect each other's
 * choice.
 */
namespace Rolvex;

// Which clip a sound event plays.
public sealed partial class SoundManagerX
{
    // A generator of its own, so that the choice of a variant never changes a race.
    internal static readonly Random rng = Rng.Independent();

    readonly SoundEventList buttons = Numbered("button_", 3);
    readonly SoundEventList buttons_down = Numbered("button_down", 3);
    readonly SoundEventList buttom_releases = Numbered("button_out", 3);
    readonly SoundEventList buttom_over = Numbered("button_over", 3);
    readonly SoundEventList ui_scroll = Numbered("ui-scroll-00", 3);
    readonly SoundEventList ball_selector_mechanism_list = Numbered("ball_selector_close", 6);
    /// <summary>
    /// With two clips, never repeating the last one means that they strictly alternate.
    /// </summary>
    readonly SoundEventList ball_selector_release_list = Numbered("ball_selector_out_", 2);
    readonly SoundEventList decoy_destroy = Numbered("decoy_destroy", 7);
    readonly SoundEventList ball_hit = Numbered("ball_hit", 5);
    readonly SoundEventList ball_bounce = Numbered("ball_floor_bounce", 5);
    readonly SoundEventList ball_roll_long = Numbered("ball_roll_long", 7);
    readonly SoundEventList ball_roll_short = Numbered("ball_roll_short", 10);
    readonly SoundEventList ball_tank = Numbered("ball_tank", 5);
    /// <summary>
    /// Written out because the first clip has no number, which Numbered cannot produce; the pins
    /// are the same.
    /// </summary>
    readonly SoundEventList ball_hole = new("ball_hole", "ball_hole2", "ball_hole3", "ball_hole4");
    readonly SoundEventList jump_list = Numbered("jump_", 3);
    readonly SoundEventList flipper_list = Numbered("flipper_0", 4);
    readonly SoundEventList crowd_wow = Numbered("crowd", 3);
    readonly SoundEventList pins = new("pin_hit", "pin_hit2", "pin_hit3", "pin_hit4", "pin_hit5");
    /// <summary>
    /// Order matters here and in stars, because the clip is chosen by index.
    /// </summary>
    readonly SoundEventList rings = Numbered("ring", 3);
    readonly SoundEventList stars = Numbered("Stars Level ", 3);

    /// <summary>The names of all the clips that the event can play.</summary>
    public IReadOnlyList<string> clipNamesOf(string eventName) => VariantsOf(eventName)?.sounds ?? [eventName];

    /// <summary>
    /// For RING and STARS, param1 is a zero-based index, clamped and then rounded: 0 gives ring1,
    /// and 2 or more gives ring3. It must be set before this runs, or the last request's value
    /// decides.
    /// </summary>
    string PickClipName(string eventName) =>
        VariantsOf(eventName) is not { } variants ? eventName
        : eventName is RING or STARS ? variants.getAt(param1)
        : variants.getAtRandom();

    /// <summary>
    /// A new list has no effect until it gets a case here, which also feeds clipNamesOf.
    /// </summary>
    SoundEventList? VariantsOf(string eventName) =>
        eventName switch
        {
            BUTTON_CLICK => buttons,
            BUTTON_DOWN => buttons_down,
            SOUND_BUTTON_OUT => buttom_releases,
            SOUND_BUTTON_OVER => buttom_over,
            UI_SCROLL => ui_scroll,
            BALL_SELECTOR_MECHANISM => ball_selector_mechanism_list,
            BALL_SELECTOR_RELEASE => ball_selector_release_list,
            SOUND_DECOY_DESTROY => decoy_destroy,
            BALL_HIT => ball_hit,
            BALL_FLOOR_BOUNCE => ball_bounce,
            BALL_ROLL_LONG => ball_roll_long,
            BALL_ROLL_SHORT => ball_roll_short,
            BALL_TANK => ball_tank,
            BALL_HOLE => ball_hole,
            JUMP => jump_list,
            SOUND_FLIPPER => flipper_list,
            CROWD_WOW => crowd_wow,
            PIN_HIT => pins,
            RING => rings,
            STARS => stars,
            _ => null,
        };

    /// <summary>
    /// Counts from 1 and adds no padding, so a zero belongs in the stem: "flipper_0" with 4 gives
    /// flipper_01 to flipper_04, but a tenth would be flipper_010.
    /// </summary>
    static SoundEventList Numbered(string stem, int count) =>
        new([.. Enumerable.Range(1, count).Select(number => $"{stem}{number}")]);
}

/*
 * Holds the title, description and hint of each power-up in one table that the power-up popups
 * read. The info dialog copies every entry, while a lesson looks up the one it teaches. Where a
 * description names a time, Seconds takes it from the power-up manager, so the wording follows the
 * game's own setting.
 */
using static Rolvex.PowerupType;

namespace Rolvex.Content;

/// <summary>What the game tells the player about a power-up.</summary>
sealed record PowerUpGuide(string Title, string Description, string Hint)
{
    /// <summary>
    /// The texts are made once, when the class is first used, so a later change of an effect time
    /// would not show in them. A power-up without an entry makes the indexer throw and is left out
    /// of the info dialog's tables. The key and the title can differ: BRICK_WALL is shown as
    /// "WALL". The bold tags are left for the text component to render.
    /// </summary>
    public static IReadOnlyDictionary<PowerupType, PowerUpGuide> All { get; } =
        new Dictionary<PowerupType, PowerUpGuide>
        {
            [SPEED] = new(
                "SPEED",
                $"Rocket past your rivals with a burst of speed for {Seconds(SPEED)}.",
                "Save it for a long, clear straight."
            ),
            [JUMP] = new(
                "JUMP",
                "Leap into the air to <b>cut across bends</b> and fly over the pack.",
                "Look before you leap: you need track to land on!"
            ),
            [SHRINK] = new(
                "SHRINK",
                $"Turn tiny for {Seconds(SHRINK)} and slip through holes into short cuts.",
                "Fire it just before the holes. It does not work on rails."
            ),
            [GHOST] = new(
                "GHOST",
                $"Glide straight through marbles and obstacles for {Seconds(GHOST)}.",
                "Some short cuts are open only to ghosts."
            ),
            [BRAKE] = new(
                "BRAKE",
                "Slow right down to <b>drop through funnels</b> while the others go round.",
                "Brake as soon as you start circling a funnel."
            ),
            [DECOY] = new(
                "DECOY",
                "Drop a <b>fake marble</b> that gets in the way of everyone behind you.",
                "Best in a narrow pipe, where nobody can pass it."
            ),
            [BRICK_WALL] = new(
                "WALL",
                $"Build a brick wall behind you that blocks the track for {Seconds(BRICK_WALL)}.",
                "Use it when you lead. Beware: a RAM can smash it."
            ),
            [RAM] = new(
                "RAM",
                "Charge ahead and <b>knock marbles flying</b>. It smashes walls too!",
                "Get right behind your target before you charge."
            ),
            [BOMB] = new(
                "BOMB",
                $"Send a bomb rolling ahead. After {Seconds(BOMB)} it blasts everyone near it.",
                "Keep your distance: it can blast you too!"
            ),
            [SHOCKWAVE] = new(
                "SHOCKWAVE",
                "Throw <b>every marble near you</b> into the air with a mighty blast.",
                "Wait until you are in the middle of the pack."
            ),
            [EMP] = new(
                "EMP",
                "Set off a pulse that <b>jams the power-ups</b> of all marbles caught in it.",
                "It stays where you fire it, so keep rolling to get clear."
            ),
            [SHIELD] = new(
                "SHIELD",
                $"A bubble keeps you safe from rams, blasts and EMPs for {Seconds(SHIELD)}.",
                "Raise it when you see a bomb start to flash."
            ),
        };

    /// <summary>
    /// Rounds the effect time to whole seconds and puts it in bold, so 4.6 reads "&lt;b&gt;5
    /// seconds&lt;/b&gt;". For most of the power-ups that use it this is how long the effect lasts;
    /// for the bomb it is the wait before the blast.
    /// </summary>
    static string Seconds(PowerupType power) => $"<b>{Maths.RoundToInt(PowerUpsManager.EffectTime(power))} seconds</b>";
}

/*
 * Names the sound events that callers pass to play, playInQueue and playLoop. The string value is
 * what counts: VariantsOf switches on it to find a list of clips, and the pitch and volume sets
 * look it up to decide what param1 and param2 mean. Where VariantsOf has no list, the value is
 * itself the key into the clips dictionary, so changing it without renaming the clip ends in a
 * logged error and no sound.
 */
namespace Rolvex;

// The sound event names. An event without a list of variants plays the clip of the same name.
public sealed partial class SoundManagerX
{
    // Music
    public const string MUSIC = "music";
    /// <summary>
    /// A name given to playLoop is looked up among the clips directly, so a list of variants would
    /// have no effect on it.
    /// </summary>
    public const string MUSIC_MENU = "music_menu";

    // Buttons and popups
    public const string SOUND_BUTTON_DOWN = "button_down";
    public const string SOUND_BUTTON_OUT = "button_out";
    /// <summary>
    /// playButtonOver passes this value as a literal, so the two have to change together.
    /// </summary>
    public const string SOUND_BUTTON_OVER = "button_over";
    public const string BUTTON_CLICK = "button";
    /// <summary>
    /// Equal to SOUND_BUTTON_DOWN, so both names lead to button_down1 to button_down3. VariantsOf
    /// can list just one of them, as a switch with two equal cases does not compile.
    /// </summary>
    public const string BUTTON_DOWN = "button_down";
    public const string BUTTON_CONFIRM = "button_confirm";
    public const string UI_SCROLL = "scroll";
    public const string POPUP = "popup";
    public const string POPUP_CARRYON = "popup_carryon";
    public const string POPUP_ELIMINATED_SLIDE_IN = "popup_slideIn";
    public const string POPUP_ELIMINATED_SLIDE_OUT = "popup_slideOut";
    public const string OBJECTIVES_IN = "objectives_in";
    public const string OBJECTIVES_OUT = "objectives_out";
    public const string COUNTUP = "countup";

    // Marbles
    public const string BALL_HIT = "ball_hit";
    /// <summary>
    /// param1 is the volume, and from 1 upwards play also vibrates; the same holds for BALL_HOLE.
    /// </summary>
    public const string BALL_FLOOR_BOUNCE = "ball_floor_bounce";
    /// <summary>
    /// Both roll events take their volume from param1 and shift pitch at random by up to half a
    /// semitone either way.
    /// </summary>
    public const string BALL_ROLL_LONG = "ball_roll_long";
    public const string BALL_ROLL_SHORT = "ball_roll_short";
    public const string BALL_TANK = "ball_tank";
    public const string BALL_HOLE = "ball_in_hole";
    public const string METAL_HIT = "metal_hit";
    /// <summary>
    /// Not a clip name: the clips are pin_hit and pin_hit2 to pin_hit5, shifted at random by up to
    /// a semitone either way.
    /// </summary>
    public const string PIN_HIT = "pin";
    public const string FALL_OFF_THE_TRACK = "fall_off";
    public const string RESPAWN = "respawn";

    // The course of a race
    public const string COUNTDOWN = "count_down";
    public const string COUNTDOWN_END = "count_down_end";
    public const string BALLS_START = "balls_start";
    public const string SKULL = "skull";
    public const string STAR = "star";
    public const string CROWD = "crowd";
    public const string CROWD_WOW = "crowd_wow_list";
    /// <summary>
    /// A single clip named crowd_wow, whereas CROWD_WOW picks from crowd1 to crowd3.
    /// </summary>
    public const string CROWD_SUPER_WOW = "crowd_wow";
    public const string ARRIVE = "arrive";
    public const string CONFETTI = "confetti";
    public const string WIN = "win";
    public const string LOSE = "lose";
    public const string GAME_OVER = "game_over";

    // Power-ups
    public const string ROCKET = "rocket";
    public const string JUMP = "jump";
    public const string BALL_SIZE_INCREASE = "BallIncreaseSize";
    public const string BALL_SIZE_REDUCE = "BallReduceSize";
    public const string SPEED_BOOSTER_BUTTON = "speed_booster";
    public const string SPEED_BOOSTER_BUTTON_INV = "speed_booster_inv";
    public const string SOUND_DECOY = "decoy";
    public const string SOUND_DECOY_DESTROY = "decoy_destroy";
    public const string SOUND_BRICK_WALL = "brick_wall";
    public const string SOUND_SHIELD_ON = "shield_on";
    public const string SOUND_SHIELD_OFF = "shield_off";
    public const string SOUND_SHOCKWAVE = "shockwave";
    public const string SOUND_RAM = "ram";
    public const string SOUND_EMP = "emp";
    public const string SOUND_BRAKE = "brake";
    /// <summary>
    /// Volume comes from param2, which is 0 when the caller leaves it out, and param1 has no
    /// effect.
    /// </summary>
    public const string SOUND_ROLLING_BOMB_APPEAR = "rolling_bomb_appear";

    // Machines
    public const string BALL_SELECTOR_NEWBALLS = "ball_selector_newballs";
    public const string BALL_SELECTOR_RELEASE = "ball_selector_release";
    public const string BALL_SELECTOR_MECHANISM = "ball_selector_mechanism";
    public const string BALL_SELECTOR_OPEN = "ball_selector_open";
    /// <summary>
    /// Plays the clip of this exact name; the numbered ball_selector_close clips belong to
    /// BALL_SELECTOR_MECHANISM.
    /// </summary>
    public const string BALL_SELECTOR_CLOSE = "ball_selector_close";
    public const string BALL_SPEED_BOOSTER = "BallSpeedBooster";
    public const string SHUFFLER_05 = "shuffler05";
    public const string SOUND_FLIPPER = "flipper";
    /// <summary>
    /// Uses both parameters: param1 steps the pitch and param2 sets the volume, as for the two
    /// decoy events.
    /// </summary>
    public const string CANNON_SHOT = "cannon_shot";
    public const string CANNON_ROTATION = "cannon_rotation";
    public const string DOOR_CLOSES = "door_closes";
    public const string DOOR_OPEN = "door_open";
    public const string SUSPENSE = "suspense";
    public const string PIANO_KEY = "piano_key";
    public const string PIANO_KEYS = "piano_keys";
    public const string MARIMBA_NOTE = "marimba_note";
    public const string SWITCH = "switch";
    public const string MAGNET_HOLE = "magnet_hole";
    public const string SPRING_BOX = "spring_box";
    public const string FROG_CROAK = "frog_croak";
    public const string FROG_GULP = "frog_gulp";
    public const string TELEPORT_IN = "teleport_in";
    public const string TELEPORT_OUT = "teleport_out";

    // Rewards
    public const string SOUND_UNLOCK_POWERUP = "unlock_powerup";
    public const string SOUND_ACHIEVEMENT = "achievement";
    /// <summary>
    /// param1 steps the pitch in semitones counted from 1: 1 plays the clip unchanged, and 13 gives
    /// 1.05946 to the power 12, about double the pitch.
    /// </summary>
    public const string COIN_COLLECTED_BY_MY_BALL = "coin";
    public const string COIN_COLLECTED_BY_OPPONENT_BALL = "coins4";
    public const string COIN_2 = "coin_2";
    public const string REGAIN_TICKET = "coin3";
    public const string ITEM_COLLECT = "Item Collect";
    public const string LEVEL_UP = "level_up";
    public const string MAGIC = "Magic";
    public const string PURCHASE = "purchase";
    public const string MARBLE_COLLECT = "marble_collect";
    public const string UNCLOCK_MARBLE = "unlock_marble";
    public const string COIN_APPEAR = "coinAppear";
    public const string RING = "ring";
    public const string UNLOCK_STAR = "unlock_star";
    public const string UNLOCK_TRACK = "unlock_track";
    public const string STAR_LAND = "star_land";
    public const string STAR_FLYING = "star_flying";
    /// <summary>
    /// param1 chooses the clip here, as for RING, and the volume stays at full effect level.
    /// </summary>
    public const string STARS = "stars";
}

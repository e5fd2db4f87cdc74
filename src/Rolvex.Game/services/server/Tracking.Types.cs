/*
 * Names the events that `track` queues. The text itself is matched exactly against `typeFilter`,
 * signed together with v1, and written to the post and the backup file, so changing one changes
 * all of these. The filter arrives joined by '|', so a type must not contain that character.
 */
namespace Rolvex;

// The event types, and the reasons for which an advertisement is shown.
public sealed partial class Tracking
{
    public const string TYPE_STARTUP = "startup";
    /// <summary>
    /// Same text as `PlayRequest`, but this one is a record's type in a post to "tracking/", while
    /// that one becomes the path "play/".
    /// </summary>
    public const string TYPE_PLAY = "play";
    public const string TYPE_REPLAY = "replay";
    public const string TYPE_ADS_CONSENT_POPUP_SHOWN = "ads_consent_s";
    public const string TYPE_ADS_CONSENT_POPUP_YES = "ads_consent_y";
    public const string TYPE_ADS_CONSENT_POPUP_NO = "ads_consent_n";
    public const string TYPE_REVOKE_POPUP_SHOWN = "ads_revoke_s";
    public const string TYPE_REVOKE_POPUP_YES = "ads_revoke_y";
    public const string TYPE_REVOKE_POPUP_NO = "ads_revoke_n";
    /// <summary>
    /// Videos use "ads_v_" and interstitials "ads_i_"; only videos have dismissed and not-available
    /// types.
    /// </summary>
    public const string TYPE_ADS_VIDEO_SHOWN = "ads_v_s";
    public const string TYPE_ADS_VIDEO_DISMISSED = "ads_v_d";
    public const string TYPE_ADS_VIDEO_REWARDED = "ads_v_r";
    public const string TYPE_ADS_VIDEO_NOT_REWARDED = "ads_v_nr";
    public const string TYPE_ADS_VIDEO_NOT_AVAILABLE = "ads_v_na";
    public const string TYPE_ADS_INTERSTITIAL_SHOWN = "ads_i_s";
    public const string TYPE_ADS_INTERSTITIAL_REWARDED = "ads_i_r";
    public const string TYPE_ADS_INTERSTITIAL_NOT_REWARDED = "ads_i_nr";
    public const string TYPE_WON_GOLDEN = "won_golden";
    public const string TYPE_WON_LEVEL = "won_level";
    public const string TYPE_NEW_RACE = "new_race";
    public const string TYPE_WON_RACE = "won_race";
    public const string TYPE_LOSE_RACE = "lose_race";
    public const string TYPE_CORVIX_CONTENT = "corvix_content";
    public const string TYPE_REVIVE = "revive";
    public const string TYPE_GIVEUP = "giveup";
    public const string TYPE_INVOLUNTARY_FALL = "fall_i";
    public const string TYPE_JUMP_FALL = "fall_j";
    public const string TYPE_RACE_BUTTON = "race_btn";
    public const string TYPE_LOADOUT = "loadout";
    public const string TYPE_BALL = "ball";
    public const string TYPE_OBJECTIVES_POPUP_SHOWN = "obj_popup_s";

    /// <summary>
    /// Passed to `track` as a number, a reason is sent as decimal text: `REASON_GOLDEN` becomes
    /// "3".
    /// </summary>
    public const int REASON_WON_POPUP = 1;
    public const int REASON_NEW_MARBLES = 2;
    public const int REASON_GOLDEN = 3;
    public const int REASON_RESTART_LEVEL = 4;
    public const int REASON_BACK_TO_MENU = 5;
    public const int REASON_RESTART_MASSIVE = 6;
}

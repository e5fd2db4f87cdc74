namespace Rolvex;

/// <summary>The blackboard values and the one event through which code and the flow graphs talk.</summary>
public static class FlowNames
{
    /// <summary>The level to play again, or 0.</summary>
    public const string ReplayLevel = "replay_level";
    public const string LastRetry = "last_retry";

    /// <summary>Why the race is being left: <see cref="Desynchronised"/> or empty.</summary>
    public const string Reason = "reason";
    public const string CurrentTrackType = "current_track_type";

    /// <summary>Writing any level type but MENU here makes the race scene set such a level up.</summary>
    public const string MenuTrackType = "menu_track_type";

    /// <summary>The marble that was last eliminated, or that won a massive race.</summary>
    public const string Ball = "ball";

    public const string Desynchronised = "desynchronised";

    public const string AppEvent = "app";
    public const string BackToMainMenu = "back_to_main_menu";
    public const string Restart = "restart";
}

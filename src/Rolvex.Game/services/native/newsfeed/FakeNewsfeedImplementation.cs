/*
 * Answers every newsfeed operation without a native library: commands do nothing and queries give
 * false or zero. It keeps no state and sends its owner no notices.
 */
namespace Rolvex;

/// <summary>A newsfeed without news, for a build without the native library.</summary>
public sealed class FakeNewsfeedImplementation : Component, NewsfeedImplementation
{
    /// <summary>
    /// The owner is neither kept nor asked for its settings, so its IsShowingNewsfeed stays false.
    /// </summary>
    public void StartNewsfeed(NewsfeedManagerDeleagate owner) { }

    public bool ShowBoard() => false;

    public bool ShowUrgentBoard() => false;

    public void DismissBoard() { }

    public void SetPayingUser(uint flag) { }

    public int GetUnreadMessagesCount() => 0;

    public int GetUnreadUrgentMessagesCount() => 0;

    public int GetMessagesCount() => 0;

    public int GetMinimumSessionDuration() => 0;

    /// <summary>
    /// The value is dropped: after a call with 300, GetMinimumSessionDuration still gives 0.
    /// </summary>
    public void SetMinimumSessionDuration(int duration) { }

    public int GetUrgentMessagesDelay() => 0;

    public void SetUrgentMessagesDelay(int duration) { }

    public void SetSandBox(uint flag) { }

    public void SetLogsEnabled(bool enabled) { }

    public void SetShowBadge(uint flag) { }

    public bool CanShowUrgentBoard() => false;

    public new bool IsRunning() => false;

    public void Reset() { }
}

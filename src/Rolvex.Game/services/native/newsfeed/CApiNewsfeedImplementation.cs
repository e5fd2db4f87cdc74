/*
 * Drives the native newsfeed by name: each operation goes through Call, Ask or Number to a
 * function whose name starts with "tr_newsfeed_". StartNewsfeed stores the manager, registers the
 * callbacks, applies the manager's settings and only then starts the library. Notices come back
 * through Callback and Post as calls on that manager.
 */
using static Rolvex.NativeServices;

namespace Rolvex;

/// <summary>The newsfeed of the native library.</summary>
public sealed class CApiNewsfeedImplementation : CallbackReceiver<NewsfeedManagerDeleagate>, NewsfeedImplementation
{
    public void StartNewsfeed(NewsfeedManagerDeleagate owner)
    {
        Connect();
        // Set before a callback is registered, so that a notice raised during the start already
        // has its receiver.
        manager = owner;
        NewsfeedSettings settings = owner.GetSettings();

        Call("tr_newsfeed_setNewsfeedBoardWillAppearCallback", Callback(m => m.OnBoardWillAppear()));
        Call("tr_newsfeed_setNewsfeedBoardDidAppearCallback", Callback(m => m.OnBoardDidAppear()));
        Call("tr_newsfeed_setNewsfeedBoardWillDisappearCallback", Callback(m => m.OnBoardWillDisappear()));
        Call("tr_newsfeed_setNewsfeedBoardDidDisappearCallback", Callback(m => m.OnBoardDidDisappear()));
        // This notice and the next carry a number, so each has a lambda that captures it for the
        // posted call; the four above carry none.
        Call(
            "tr_newsfeed_setNewsfeedAvailabilityChangedCallback",
            (uint availability) => Post(m => m.OnAvailabilityChanged(availability))
        );
        Call(
            "tr_newsfeed_setNewsfeedUnreadMessagesCountChangedCallback",
            (uint unread) => Post(m => m.OnUnreadMessagesCountChanged(unread))
        );

        // The settings go in ahead of tr_newsfeed_start, so that the library has them when it
        // starts. The two booleans pass through Flag because the setters take a uint.
        SetSandBox(Flag(settings.IsSandbox));
        SetShowBadge(Flag(settings.HasToShowBadge));
        SetMinimumSessionDuration(settings.MinimumSessionDuration);
        Call("tr_newsfeed_start", settings.ApplicationId);
    }

    public bool ShowBoard() => Ask("tr_newsfeed_showBoard");

    public bool ShowUrgentBoard() => Ask("tr_newsfeed_showUrgentBoard");

    public void DismissBoard() => Call("tr_newsfeed_dismissBoard");

    public void SetPayingUser(uint flag) => Call("tr_newsfeed_setPayingUser", flag);

    public int GetUnreadMessagesCount() => Number("tr_newsfeed_unreadMessagesCount");

    public int GetUnreadUrgentMessagesCount() => Number("tr_newsfeed_unreadUrgentMessagesCount");

    public int GetMessagesCount() => Number("tr_newsfeed_messagesCount");

    public int GetMinimumSessionDuration() => Number("tr_newsfeed_minimumSessionDuration");

    public void SetMinimumSessionDuration(int duration) => Call("tr_newsfeed_setMinimumSessionDuration", duration);

    public int GetUrgentMessagesDelay() => Number("tr_newsfeed_urgentMessagesDelay");

    public void SetUrgentMessagesDelay(int duration) => Call("tr_newsfeed_setUrgentMessagesDelay", duration);

    public void SetSandBox(uint flag) => Call("tr_newsfeed_setSandBox", flag);

    public void SetLogsEnabled(bool enabled) => Call("tr_newsfeed_setLogsEnabled", Flag(enabled));

    public void SetShowBadge(uint flag) => Call("tr_newsfeed_setShowBadge", flag);

    public bool CanShowUrgentBoard() => Ask("tr_newsfeed_canShowUrgentBoard");

    /// <summary>
    /// Hides the inherited member of the same name: a call through the base class reaches that one,
    /// a call through NewsfeedImplementation this one.
    /// </summary>
    public new bool IsRunning() => Ask("tr_newsfeed_isRunning");

    public void Reset() => Call("tr_newsfeed_reset");
}

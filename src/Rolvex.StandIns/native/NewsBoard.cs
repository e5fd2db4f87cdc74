/*
 * Runs a newsfeed with a fixed list of messages, an unread count and one board at a time. Starting
 * it announces availability and marks all messages unread; showing the board sets the count to
 * zero. The registered callbacks are told of each step, and flags and counts are returned as
 * numbers, with 1 for yes and 0 for no. The two durations are stored and given back but affect
 * nothing here.
 */
namespace Rolvex.StandIns;

/// <summary>The native library's newsfeed, with two messages that are always there. Neither is urgent.</summary>
public sealed class NewsBoard
{
    static readonly string[] Messages =
    [
        "Every four stars unlock a marble on the star road.",
        "Twenty crowns open the crown chest.",
    ];

    /// <summary>
    /// Each setter replaces the callback before it, so there is one listener for each event.
    /// </summary>
    Action? willAppear,
        didAppear,
        willDisappear,
        didDisappear;
    Action<uint>? availabilityChanged,
        unreadChanged;
    /// <summary>
    /// Not null exactly while a board is open, which is how a second one is refused.
    /// </summary>
    SceneObject? board;
    bool running;
    uint unread;
    int minimumSessionDuration;
    int urgentMessagesDelay;

    public void tr_newsfeed_start(string applicationId)
    {
        // Must come before the reset, which takes its count from tr_newsfeed_messagesCount: that
        // gives 2 while running and 0 otherwise.
        running = true;
        availabilityChanged?.Invoke(1);
        tr_newsfeed_reset();
    }

    public void tr_newsfeed_reset() => SetUnread(tr_newsfeed_messagesCount());

    public int tr_newsfeed_showBoard()
    {
        // Returns 0 without any callback if the feed has not been started or a board is already
        // open.
        if (!running || board is not null)
            return 0;

        willAppear?.Invoke();
        board = Page.Show("NEWS", string.Join("\n\n", Messages), ("OK", tr_newsfeed_dismissBoard));
        didAppear?.Invoke();
        SetUnread(0);
        return 1;
    }

    public void tr_newsfeed_dismissBoard()
    {
        // A repeated dismissal does nothing, so the callbacks run once for each board.
        if (board is null)
            return;

        willDisappear?.Invoke();
        board.Destroy();
        // Cleared before didDisappear, so that callback can open the board again; during
        // willDisappear a new board is still refused.
        board = null;
        didDisappear?.Invoke();
    }

    public int tr_newsfeed_isRunning() => running ? 1 : 0;

    public uint tr_newsfeed_messagesCount() => running ? (uint)Messages.Length : 0;

    public uint tr_newsfeed_unreadMessagesCount() => unread;

    public uint tr_newsfeed_unreadUrgentMessagesCount() => 0;

    public int tr_newsfeed_canShowUrgentBoard() => 0;

    public int tr_newsfeed_showUrgentBoard() => 0;

    public int tr_newsfeed_minimumSessionDuration() => minimumSessionDuration;

    public void tr_newsfeed_setMinimumSessionDuration(int seconds) => minimumSessionDuration = seconds;

    public int tr_newsfeed_urgentMessagesDelay() => urgentMessagesDelay;

    public void tr_newsfeed_setUrgentMessagesDelay(int seconds) => urgentMessagesDelay = seconds;

    // The same news for everybody, without a badge or a log.
    public void tr_newsfeed_setPayingUser(uint flag) { }

    public void tr_newsfeed_setSandBox(uint flag) { }

    public void tr_newsfeed_setShowBadge(uint flag) { }

    public void tr_newsfeed_setLogsEnabled(uint flag) { }

    public void tr_newsfeed_setNewsfeedBoardWillAppearCallback(Action callback) => willAppear = callback;

    public void tr_newsfeed_setNewsfeedBoardDidAppearCallback(Action callback) => didAppear = callback;

    public void tr_newsfeed_setNewsfeedBoardWillDisappearCallback(Action callback) => willDisappear = callback;

    public void tr_newsfeed_setNewsfeedBoardDidDisappearCallback(Action callback) => didDisappear = callback;

    public void tr_newsfeed_setNewsfeedAvailabilityChangedCallback(Action<uint> callback) =>
        availabilityChanged = callback;

    public void tr_newsfeed_setNewsfeedUnreadMessagesCountChangedCallback(Action<uint> callback) =>
        unreadChanged = callback;

    /// <summary>
    /// Reports the count even if it has not changed, so a reset of an unread feed calls the
    /// listener again.
    /// </summary>
    void SetUnread(uint count)
    {
        unread = count;
        unreadChanged?.Invoke(count);
    }
}

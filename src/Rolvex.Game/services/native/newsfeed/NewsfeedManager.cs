/*
 * Passes the game's calls down to an implementation and the implementation's notices up to the
 * Game_ hooks. CreateImplementation picks the native or the fake one, and StartImplementation
 * hands it this manager as its owner. The one field kept here, isShowingNewsfeed, follows the
 * notices and not the calls. A subclass must supply the settings; the other hooks do nothing
 * unless overridden.
 */
namespace Rolvex;

/// <summary>The bridge to the native newsfeed, a board of messages. A game overrides the hooks it needs.</summary>
public abstract class NewsfeedManager : NativeBridge<NewsfeedManager, NewsfeedImplementation>, NewsfeedManagerDeleagate
{
    /// <summary>
    /// True from the did-appear notice to the did-disappear notice, so it is still false while the
    /// board is about to appear and still true while it is about to go.
    /// </summary>
    bool isShowingNewsfeed;

    public bool IsShowingNewsfeed => isShowingNewsfeed;
    /// <summary>
    /// Asks the implementation at each read; no count is cached here.
    /// </summary>
    public int UnreadNews => GetUnreadMessagesCount();
    public int UnreadUrgents => GetUnreadUrgentMessagesCount();
    public int TotalNews => GetMessagesCount();

    /// <summary>
    /// The result is the implementation's answer only; isShowingNewsfeed changes later, when the
    /// notice arrives.
    /// </summary>
    public bool ShowBoard() => implementation.ShowBoard();

    public bool ShowUrgentBoard() => implementation.ShowUrgentBoard();

    public void DismissBoard() => implementation.DismissBoard();

    public void SetPayingUser(uint flag) => implementation.SetPayingUser(flag);

    public int GetUnreadMessagesCount() => implementation.GetUnreadMessagesCount();

    public int GetUnreadUrgentMessagesCount() => implementation.GetUnreadUrgentMessagesCount();

    public int GetMessagesCount() => implementation.GetMessagesCount();

    public int GetMinimumSessionDuration() => implementation.GetMinimumSessionDuration();

    public void SetMinimumSessionDuration(int duration) => implementation.SetMinimumSessionDuration(duration);

    public int GetUrgentMessagesDelay() => implementation.GetUrgentMessagesDelay();

    public void SetUrgentMessagesDelay(int duration) => implementation.SetUrgentMessagesDelay(duration);

    public void SetSandBox(uint flag) => implementation.SetSandBox(flag);

    public void SetNativeLogsEnabled(bool enabled) => implementation.SetLogsEnabled(enabled);

    public void SetShowBadge(uint flag) => implementation.SetShowBadge(flag);

    public bool CanShowUrgentBoard() => implementation.CanShowUrgentBoard();

    public new bool IsRunning() => implementation.IsRunning();

    public void Reset() => implementation.Reset();

    public NewsfeedSettings GetSettings() => Game_GetSettings();

    public void OnBoardWillAppear() => Game_OnBoardWillAppear();

    public void OnBoardDidAppear()
    {
        // Set before the hook runs, so that an override reading IsShowingNewsfeed already sees
        // true.
        isShowingNewsfeed = true;
        Game_OnBoardDidAppear();
    }

    public void OnBoardWillDisappear() => Game_OnBoardWillDisappear();

    public void OnBoardDidDisappear()
    {
        // Cleared before the hook for the same reason: an override sees the board as gone.
        isShowingNewsfeed = false;
        Game_OnBoardDidDisappear();
    }

    public void OnAvailabilityChanged(uint availability) => Game_OnAvailabilityChanged(availability);

    public void OnUnreadMessagesCountChanged(uint unread) => Game_OnUnreadMessagesCountChanged(unread);

    protected abstract NewsfeedSettings Game_GetSettings();

    protected virtual void Game_OnBoardWillAppear() { }

    protected virtual void Game_OnBoardDidAppear() { }

    protected virtual void Game_OnBoardWillDisappear() { }

    protected virtual void Game_OnBoardDidDisappear() { }

    protected virtual void Game_OnAvailabilityChanged(uint availability) { }

    protected virtual void Game_OnUnreadMessagesCountChanged(uint unread) { }

    protected override NewsfeedImplementation CreateImplementation(bool native) =>
        native ? Object.Add<CApiNewsfeedImplementation>() : Object.Add<FakeNewsfeedImplementation>();

    /// <summary>
    /// The native implementation calls GetSettings on this manager before this returns, so
    /// Game_GetSettings must be able to answer by then.
    /// </summary>
    protected override void StartImplementation() => implementation.StartNewsfeed(this);
}

/*
 * Lets NewsfeedManager work the native newsfeed and the fake one alike. StartNewsfeed hands over
 * the owner, from which an implementation can read the settings and to which it can report the
 * board's notices.
 */
namespace Rolvex;

/// <summary>The operations of the newsfeed.</summary>
public interface NewsfeedImplementation
{
    void StartNewsfeed(NewsfeedManagerDeleagate owner);
    bool ShowBoard();
    bool ShowUrgentBoard();
    void DismissBoard();
    void SetPayingUser(uint flag);
    int GetUnreadMessagesCount();
    int GetUnreadUrgentMessagesCount();
    int GetMessagesCount();
    int GetMinimumSessionDuration();
    void SetMinimumSessionDuration(int duration);
    int GetUrgentMessagesDelay();
    void SetUrgentMessagesDelay(int duration);
    void SetSandBox(uint flag);
    void SetLogsEnabled(bool enabled);
    void SetShowBadge(uint flag);
    bool CanShowUrgentBoard();
    bool IsRunning();
    void Reset();
}

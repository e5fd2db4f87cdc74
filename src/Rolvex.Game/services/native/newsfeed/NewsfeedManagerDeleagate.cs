namespace Rolvex;

/// <summary>What the newsfeed asks of its manager, and tells it on the main thread.</summary>
public interface NewsfeedManagerDeleagate
{
    NewsfeedSettings GetSettings();
    void OnBoardWillAppear();
    void OnBoardDidAppear();
    void OnBoardWillDisappear();
    void OnBoardDidDisappear();
    void OnAvailabilityChanged(uint availability);
    void OnUnreadMessagesCountChanged(uint unread);
}

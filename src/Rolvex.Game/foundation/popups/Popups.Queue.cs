/*
 * Keeps popup requests in one static list whose head is the current one, and which outlives a
 * dialog instance. Enqueue either places a request behind a visible head or displaces that head. A
 * dialog that finishes its request calls ShowNext, which removes it and shows the new head. A
 * request stays listed while it is on screen.
 */
namespace Rolvex;

// The one priority queue of the process. Only its head is on screen.
public sealed partial class Popups
{
    /// <summary>
    /// Stores the dialog's type rather than the instance; Get finds the dialog when it is needed.
    /// </summary>
    static readonly LinkedList<(PopupTask Task, Type Dialog)> _popupList = [];

    static BasePopup? HeadDialog => _popupList.First is { } head ? Get(head.Value.Dialog) : null;

    static string QueuedNames => string.Join(",", _popupList.Select(request => request.Task.Type.Name));

    public void Enqueue(PopupTask task, BasePopup dialog)
    {
        if (_popupList.First is { } head)
        {
            EngineLog.Info($"{task.Type.Name} not shown immediately. Popup list: {QueuedNames}");
            // A request waits only behind a visible head of equal or higher priority. With a
            // hidden head it goes first whatever its rank.
            if (head.Value.Task.Priority >= task.Priority && HeadDialog?.IsVisible() == true)
            {
                var ahead = head;
                // Equal ranks keep their order of arrival: a NORMAL request joining HIGH, NORMAL,
                // LOW lands between NORMAL and LOW.
                while (ahead.Next is { } next && next.Value.Task.Priority >= task.Priority)
                    ahead = next;
                _popupList.AddAfter(ahead, (task, dialog.GetType()));
                return;
            }
            Displace(head.Value);
        }
        // Listed before it is shown, because a dialog that closes at once compares its task with
        // the head.
        _popupList.AddFirst((task, dialog.GetType()));
        dialog.ShowNow(task);
    }

    public void ShowNext(Action? callback)
    {
        if (_popupList.Count > 0)
            _popupList.RemoveFirst();
        // Runs after the removal, so it sees the queue without the finished request. It may
        // enqueue and show a dialog itself, hence the visibility check that follows.
        callback?.Invoke();
        if (HeadDialog?.IsVisible() == false)
            ShowHead();
    }

    public void RemoveMeFromTop(BasePopup dialog)
    {
        if (_popupList.First?.Value.Dialog == dialog.GetType())
            _popupList.RemoveFirst();
    }

    public void ClearAllPopupsOfType<T>()
        where T : BasePopup => ClearAllPopupsOfType(typeof(T));

    /// <summary>Hides a visible dialog without completing it, and drops every request of its type.</summary>
    public void ClearAllPopupsOfType(Type type)
    {
        bool headRemoved = false;
        for (var node = _popupList.First; node is not null; )
        {
            // Read before the removal, which clears the node's links.
            var next = node.Next;
            if (node.Value.Task.Type == type && Get(node.Value.Dialog) is { } dialog && dialog.IsVisible())
            {
                dialog.HideSilently();
                // Compared before the removal, after which another node is first. The new head is
                // shown once the loop is over, so that it is not one still to be removed.
                headRemoved |= node == _popupList.First;
                _popupList.Remove(node);
            }
            node = next;
        }
        if (headRemoved)
            ShowHead();
    }

    public bool IsPopupTypeShown(Type type) => GetCurrentTask()?.Type == type;

    /// <summary>On screen, or waiting its turn.</summary>
    public bool IsQueued<T>()
        where T : BasePopup => _popupList.Any(request => request.Task.Type == typeof(T));

    public PopupTask? GetCurrentTask() => _popupList.First?.Value.Task;

    public bool isThereAnyPopupAnymating() => HeadDialog?.animating == true;

    public bool isThereAnyPopupShown() => _popupList.Count > 0;

    /// <summary>
    /// Only empties the list: dialogs are not hidden and completions do not run.
    /// </summary>
    public void ClearAll() => _popupList.Clear();

    static void ShowHead() => HeadDialog?.ShowNow(_popupList.First!.Value.Task);

    static void Displace((PopupTask Task, Type Dialog) head)
    {
        // Such a request stays listed, falls to second place when the new one is added in front,
        // and is shown again when it returns to the head.
        if (!head.Task.AutoDismiss)
        {
            Get(head.Dialog)?.HideSilently();
            return;
        }
        Get(head.Dialog)?.AutoDismiss();
        EngineLog.Info($"{head.Dialog.Name} auto-dismissed. Popup list: {QueuedNames}");
        // Removes by value, since a completion that ran during the dismissal may have changed the
        // list; if the request is already gone, nothing happens.
        _popupList.Remove(head);
    }
}

/*
 * Runs a dialog from request to completion. ShowNow loads a task and slides the dialog in; hide,
 * HideSilently and AutoDismiss slide it out, the latter two after setting a flag.
 * CheckForAnimator, when polled, ends a slide whose animation has played through. slideOutComplete
 * then deactivates the dialog and uses the flags to decide between the silent callback, plain
 * completion and moving the queue on.
 */
namespace Rolvex;

/// <summary>A modal dialog: queued through <see cref="Popups"/>, slid in and out, completed once per request.</summary>
public abstract class BasePopup : Component
{
    public const string SlideIn = "IN";
    public const string SlideOut = "OUT";

    public bool allowToDismissByBackButton = true;

    bool _animating;
    bool _silentHide;
    bool _autoDismissed;
    bool _slidingOut;
    Animator? anim;
    Action? onHideComplete;
    /// <summary>
    /// Null while hidden, and also when the dialog was opened without a request.
    /// </summary>
    PopupTask? shownTask;

    public event Action? onComplete;

    public bool animating => _animating;

    /// <summary>Fills the dialog from its request; false when the dialog takes over its own showing.</summary>
    public abstract bool OnDisplay(PopupTask task);

    public virtual void dismissByBackButton()
    {
        if (allowToDismissByBackButton)
            hide();
    }

    public virtual void slideInComplete() => _animating = false;

    public static PopupTask CreatePopupTask(
        Type type,
        PopupPriority priority,
        bool autoDismiss,
        Dictionary<string, object?> parameters
    ) =>
        new()
        {
            Type = type,
            Priority = priority,
            AutoDismiss = autoDismiss,
            SavedParams = parameters,
            CompletionActions = parameters.GetValueOrDefault("onComplete") is Action completion ? [completion] : [],
        };

    public void AddToQueue(PopupPriority priority, bool autoDismiss, Dictionary<string, object?> parameters) =>
        Popups.InstanceOrNull?.Enqueue(CreatePopupTask(GetType(), priority, autoDismiss, parameters), this);

    public void ShowNow(PopupTask task)
    {
        shownTask = task;
        // The dialog object is reused, so handlers of an earlier request must go before this
        // task's are added.
        ResetOnComplete();
        foreach (Action completion in task.CompletionActions)
            onComplete += completion;
        Object.Active = true;
        _silentHide = false;
        _autoDismissed = false;
        Popups.instance.SetLastShown(this);
        // On false the object is already active, but no slide is started for it.
        if (OnDisplay(task))
            slide(outwards: false);
    }

    public void hide()
    {
        if (!IsVisible())
            return;
        // Opened without a request, so the registry is not watching its slides yet.
        if (shownTask is null)
            Popups.InstanceOrNull?.SetLastShown(this);
        slide(outwards: true);
    }

    /// <summary>Hides without completing the request, which stays in the queue.</summary>
    public void HideSilently(Action? callback = null)
    {
        // Set before hide, because without an animator the slide ends inside that call and reads
        // the flag at once.
        _silentHide = true;
        // The task keeps its own list of completions, from which a later ShowNow adds them again.
        ResetOnComplete();
        onHideComplete = callback;
        hide();
    }

    public void AutoDismiss()
    {
        _autoDismissed = true;
        hide();
    }

    public bool IsVisible() => Object.Active;

    public void ResetOnComplete() => onComplete = null;

    public void CheckForAnimator()
    {
        // A normalized time of 1 means that the animation has played through once.
        if (!_animating || !IsVisible() || anim is null || anim.NormalizedTime < 1)
            return;
        EndSlide(_slidingOut);
    }

    public void slideOutComplete()
    {
        // State is taken into locals and cleared before callbacks run, since a callback may show
        // this same dialog again and set it anew. With no task and no flag, the dialog just
        // disappears.
        PopupTask? task = shownTask;
        shownTask = null;
        _animating = false;
        Object.Active = false;
        if (_silentHide)
        {
            _silentHide = false;
            Action? callback = onHideComplete;
            onHideComplete = null;
            callback?.Invoke();
        }
        else if (_autoDismissed)
        {
            // Completes without advancing the queue; Popups.Displace removes the request itself.
            _autoDismissed = false;
            Complete();
        }
        else if (task is not null)
        {
            // The head may be somebody else's request by now, and that one must stay.
            if (Popups.instance.GetCurrentTask() == task)
                Popups.instance.ShowNext(Complete);
            else
                Complete();
        }
    }

    protected void HideWithSound(string sound)
    {
        SoundManagerX.playSafe(sound);
        hide();
    }

    void Complete() => onComplete?.Invoke();

    /// <summary>
    /// A repeated call in the same direction is ignored, so the animation does not restart. The
    /// opposite direction takes over: hide during a slide in switches to the slide out. With no
    /// animator, the slide ends immediately.
    /// </summary>
    void slide(bool outwards)
    {
        anim ??= Object.Get<Animator>();
        if (anim is null)
            EndSlide(outwards);
        else if (!_animating || _slidingOut != outwards)
        {
            _animating = true;
            _slidingOut = outwards;
            anim.Play(outwards ? SlideOut : SlideIn, 0);
        }
    }

    void EndSlide(bool outwards)
    {
        if (outwards)
            slideOutComplete();
        else
            slideInComplete();
    }
}

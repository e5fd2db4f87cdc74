/*
 * Guards one advertisement's life cycle, from loading through ready and requesting show to
 * showing, and back to none. The game calls Preload, Show or ShowAsync, which check the state and
 * pass the work to a subclass through PreloadImpl and ShowImpl. The network's answers come back
 * through the OnPlacement methods, which drop most notices that do not fit the current state.
 * Accepted ones go to PlacementListenerAux, after any state change, so a listener already sees the
 * new state.
 */
namespace Tq.Ads;

/// <summary>
/// One ad slot of one network in one format: the state machine between the game and that network's SDK.
/// </summary>
public abstract class Placement(AdFormat format, string mediatorName, string mediatorKey) : IDisposable
{
    /// <summary>The network of an advertisement whose SDK does not say who served it.</summary>
    public const string UNKNOWN = EventReportConstants.UnknownNetwork;

    static readonly Func<bool> Never = () => false;

    /// <summary>
    /// Asked after a successful load whether to show at once. The default refuses, so a plain
    /// Preload only loads.
    /// </summary>
    Func<bool> playOnSuccessPredicate = Never;

    /// <summary>Handed to some networks when the advertisement is shown.</summary>
    public virtual Dictionary<string, string>? CustomParams { get; set; }
    public string? EventReportingName { get; set; }

    internal PlacementState State { get; set; }
    internal string MediatorKey { get; } = mediatorKey;
    internal string MediatorName { get; } = mediatorName;
    internal AdFormat AdFormat { get; } = format;

    public virtual void Dispose() => GC.SuppressFinalize(this);

    public virtual bool IsLoading() => State == PlacementState.Loading;

    public virtual bool IsReady() => State == PlacementState.Ready;

    public virtual bool IsRequestingShow() => State == PlacementState.RequestingShow;

    public virtual bool IsShowing() => State == PlacementState.Showing;

    public virtual bool Preload()
    {
        if (IsLoading() || IsReady() || IsShowing())
        {
            LogWrongAction(nameof(Preload));
            // True if an advertisement is loading or ready, since the caller's wish is already
            // met; false while one is on screen.
            return !IsShowing();
        }

        var before = State;
        // Set before the request, because the answer may arrive inside PreloadImpl and
        // OnPlacementLoaded ignores it in the none state.
        State = PlacementState.Loading;
        if (PreloadImpl())
        {
            EventReport.StartLoad(this);
            return true;
        }

        TQAdsDebug.Log("Failed to Preload placement");
        // The network did not take the request, so the earlier state returns and the caller may
        // try again.
        State = before;
        return false;
    }

    public virtual bool Show()
    {
        // A repeated request counts as success and does not reach the network again.
        if (IsRequestingShow() || IsShowing())
            return true;
        if (!IsReady())
        {
            LogWrongAction(nameof(Show));
            return false;
        }

        // Set first for the same reason as in Preload. If the network refuses, the placement goes
        // back to ready and the advertisement can still be used.
        State = PlacementState.RequestingShow;
        if (ShowImpl())
            return true;
        State = PlacementState.Ready;
        return false;
    }

    /// <summary>Shows now if ready; otherwise loads, and shows then if the predicate agrees.</summary>
    public virtual bool ShowAsync(Func<bool>? predicate = null) => ShowAsyncImpl(predicate);

    protected virtual bool ShowAsyncImpl(Func<bool>? predicate)
    {
        if (IsReady())
            return Show();
        // Stored before Preload, whose answer may come at once. No predicate means show without
        // asking. If a load is already running, Preload returns true and the predicate applies to
        // that load.
        playOnSuccessPredicate = predicate ?? (() => true);
        return Preload();
    }

    /// <summary>True when the network took the request; its answer may arrive before this returns.</summary>
    protected abstract bool PreloadImpl();

    protected abstract bool ShowImpl();

    protected internal virtual void OnPlacementLoaded(string providerName, bool success, string message)
    {
        // Ready is accepted too, so a later failure notice can withdraw an advertisement that had
        // been loaded.
        if (State is not (PlacementState.Loading or PlacementState.Ready))
            return;

        State = success ? PlacementState.Ready : PlacementState.None;
        PlacementListenerAux.OnPlacementLoaded(this, providerName, success, message);
        if (!success || !playOnSuccessPredicate())
            return;
        Show();
        // Used up by this show, so the next plain Preload does not start an advertisement by
        // itself.
        playOnSuccessPredicate = Never;
    }

    protected internal virtual void OnPlacementShown(string providerName, bool success, string message)
    {
        if (State is not (PlacementState.Ready or PlacementState.RequestingShow))
            return;

        State = success ? PlacementState.Showing : PlacementState.None;
        PlacementListenerAux.OnPlacementShown(this, providerName, success, message);
    }

    protected internal virtual void OnPlacementDismissed(string providerName)
    {
        if (State == PlacementState.Showing)
        {
            State = PlacementState.None;
            PlacementListenerAux.OnPlacementDismissed(this, providerName);
        }
        else if (State == PlacementState.RequestingShow)
            PlacementListenerAux.OnPlacementShown(
                this,
                providerName,
                false,
                "Received Dismiss event while placement is Requesting Show"
            );
    }

    protected internal virtual void OnPlacementClicked(string providerName)
    {
        if (State == PlacementState.Showing)
            PlacementListenerAux.OnPlacementClicked(this, providerName);
    }

    // In every state: some networks report the reward after the close.
    protected internal virtual void OnPlacementRewarded(string providerName, string currency, int amount) =>
        PlacementListenerAux.OnPlacementRewarded(this, providerName, currency, amount);

    void LogWrongAction(string action) => TQAdsDebug.Log($"Trying to {action} in a placement in state {State}");
}

namespace Rolvex.fsm;

/// <summary>
/// An action that waits for popups. Cut short, it takes them off the screen and no longer hears from them.
/// </summary>
public abstract class PopupAction(string label, params Type[] popupTypes) : ActionTask
{
    int run;

    public override string Label => label;

    /// <summary>A callback for a popup, which does nothing once this run of the task is over.</summary>
    protected Action WhileRunning(Action callback)
    {
        int givenIn = run;
        return () =>
        {
            if (run == givenIn)
                callback();
        };
    }

    protected Action Ending() => WhileRunning(() => End());

    protected override void OnStop()
    {
        run++;
        if (Succeeded || !Machine.IsRunning)
            return;

        foreach (var type in popupTypes)
            Popups.instance.ClearAllPopupsOfType(type);
    }
}

/*
 * Runs ahead of the components' updates: it refits the canvases, settles debug button clicks, then
 * routes the pointer. Debug controls live for one frame, so input is tested against those that the
 * previous frame's updates added.
 */
namespace Rolvex.Engine;

/// <summary>Keeps the canvases in drawing order and hands them the pointer before the frame's updates.</summary>
sealed class UISystem : EngineSystem
{
    readonly PointerRouter router = new();

    public static UISystem Current => Runtime.Current.System<UISystem>();

    public List<Canvas> Canvases { get; } = [];
    public List<DebugControl> DebugControls { get; } = [];

    /// <summary>The label of the debug button that was clicked in this frame.</summary>
    public string? ClickedDebugButton { get; private set; }
    public InputField? LastFocused { get; set; }

    public string? HeldDebugButton { get; private set; }

    /// <summary>
    /// Goes after canvases of equal or lower order; with none, the index is -1 + 1 = 0.
    /// </summary>
    public void Add(Canvas canvas) =>
        Canvases.Insert(Canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    public DebugControl? DebugControlAt(Vector2 point)
    {
        foreach (DebugControl control in DebugControls)
            if (control.ScreenArea.Contains(point))
                return control;
        return null;
    }

    protected internal override void BeforeUpdate()
    {
        foreach (Canvas canvas in Canvases)
            canvas.FitToScreen();
        PollDebugButtons();
        router.Route();
        DebugControls.Clear();
    }

    void PollDebugButtons()
    {
        string? under = DebugControlAt(Input.PointerPosition)?.Label;
        // Compared before the held label changes below, since a click needs press and release over
        // the same label.
        ClickedDebugButton = Input.PointerReleased && under == HeldDebugButton ? under : null;
        if (Input.PointerPressed || Input.PointerReleased)
            HeldDebugButton = Input.PointerPressed ? under : null;
    }
}

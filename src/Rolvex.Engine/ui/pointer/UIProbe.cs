namespace Rolvex.Engine;

/// <summary>Reads the screen as a player does, for tests and automated play.</summary>
public static class UIProbe
{
    /// <summary>Every control whose middle is on the screen and not covered.</summary>
    public static List<Tappable> Tappables()
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        List<Tappable> found =
        [
            .. from control in UISystem.Current.DebugControls
            where control.IsButton
            select new Tappable(control.Label, control.Label, control.ScreenArea.Center, null),
        ];
        foreach (IPointerHandler handler in All<IPointerHandler>())
        {
            var control = (Component)handler;
            Vector2 middle = ((UIRect)control.Transform).ScreenArea.Center;
            if (screen.Contains(middle) && UIPointer.HandlerOf<IPointerHandler>(UIPointer.Hit(middle)) == handler)
                found.Add(new(control.Name, control.GetInChildren<Text>()?.Value ?? "", middle, control.Object));
        }
        return found;
    }

    /// <summary>The reachable control with this caption or, failing that, this name.</summary>
    public static Tappable? Find(string labelOrName)
    {
        List<Tappable> all = Tappables();
        return all.Find(control => control.Label == labelOrName) ?? all.Find(control => control.Name == labelOrName);
    }

    /// <summary>The texts of all shown labels, in drawing order.</summary>
    public static List<string> Texts() =>
        [.. All<Text>().Where(text => text.IsRunning && text.Value.Length > 0).Select(text => text.Value)];

    /// <summary>
    /// Waits for a control to come within reach and stand still, then taps it through the host's input.
    /// </summary>
    public static void Tap(this HeadlessHost host, string labelOrName, float maxSeconds = 5)
    {
        Tappable? now = null;
        if (!host.RunUntil(StandsStill, maxSeconds))
            throw new InvalidOperationException(
                $"Nothing to tap called \"{labelOrName}\", only: {string.Join(", ", Tappables().Select(t => t.Name))}"
            );
        host.Tap(now!.ScreenPoint);

        bool StandsStill()
        {
            Tappable? before = now;
            now = Find(labelOrName);
            return now is not null && now == before;
        }
    }

    static IEnumerable<T> All<T>()
        where T : class => UISystem.Current.Canvases.SelectMany(canvas => canvas.GetAllInChildren<T>());
}

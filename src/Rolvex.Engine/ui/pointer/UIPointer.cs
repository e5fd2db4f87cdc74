/*
 * Searches canvases and children from last to first, the reverse of drawing order, so that the
 * topmost rectangle wins. Hit gives the rectangle, and HandlerOf then climbs from it to the
 * handler that takes the event.
 */
namespace Rolvex.Engine;

/// <summary>Finds the UI under a point of the screen.</summary>
public static class UIPointer
{
    public static bool IsOverUI(Vector2 screen) =>
        UISystem.Current.DebugControlAt(screen) is not null || Hit(screen) is not null;

    /// <summary>The topmost rectangle that handles or blocks the pointer there.</summary>
    public static UIRect? Hit(Vector2 screen)
    {
        UISystem system = UISystem.Current;
        // Debug controls lie over the canvases, so nothing beneath them may take the pointer.
        if (system.DebugControlAt(screen) is not null)
            return null;
        for (int i = system.Canvases.Count - 1; i >= 0; i--)
            if (Hit(system.Canvases[i].Rect, screen) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The running handler on an object or its nearest ancestor that has one.</summary>
    internal static T? HandlerOf<T>(Transform? node)
        where T : class =>
        node is null ? null
        : node.Get<T>() is { } own and Component { IsRunning: true } ? own
        : HandlerOf<T>(node.Parent);

    static UIRect? Hit(Transform node, Vector2 screen)
    {
        if (!node.Object.Active || node is not UIRect rect)
            return null;
        // What a group clips away cannot be hit. Without clipping, children can be hit outside
        // their parent, whose own rectangle is tested last.
        if (rect.Get<UIGroup>() is { IsRunning: true, Clips: true } && !rect.ContainsScreenPoint(screen))
            return null;
        for (int i = rect.ChildCount - 1; i >= 0; i--)
            if (Hit(rect.GetChild(i), screen) is { } hit)
                return hit;
        return TakesPointer(rect.Object) && rect.ContainsScreenPoint(screen) ? rect : null;
    }

    static bool TakesPointer(SceneObject candidate)
    {
        for (int i = 0; i < candidate.Components.Count; i++)
        {
            Component part = candidate.Components[i];
            // The "or" joins patterns within "is", so IsRunning applies to all three kinds.
            if (part.IsRunning && part is IPointerHandler or IDragHandler or Graphic { BlocksPointer: true })
                return true;
        }
        return false;
    }
}

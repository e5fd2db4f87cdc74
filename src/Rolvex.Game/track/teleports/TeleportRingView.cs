namespace Rolvex;

/// <summary>A ring that shows one of its coloured children, and runs through them when a marble passes.</summary>
public sealed class TeleportRingView : Component
{
    public enum ViewType
    {
        CIRCLE,
        TRIANGLE,
        SQUARE,
    }

    public ViewType view;

    /// <summary>The shape that a cycle starts on.</summary>
    public int colourIndex;

    /// <summary>Staggers the rings of a row: the first step comes on this tick.</summary>
    public int ticksDelay;
    public float tickInterval = 0.075f;
    public int animationTotalTicks = 6;

    SceneObject[] current = [];
    int cIndex;
    bool animating;
    float timer;
    int ticksLimit;
    int delaying;

    /// <summary>The word in the names of the children that have a shape.</summary>
    public static string ChildName(ViewType shape) =>
        shape switch
        {
            ViewType.TRIANGLE => "triangle",
            ViewType.SQUARE => "square",
            _ => "ring",
        };

    protected override void OnStart()
    {
        SceneObject[] children = Array.ConvertAll(Transform.Children.ToArray(), child => child.Object);
        foreach (SceneObject child in children)
            child.Active = false;
        current = Array.FindAll(children, child => child.Name.Contains(ChildName(view)));
        Show(colourIndex);
    }

    protected override void OnUpdate() => processTimer(Time.Delta);

    public void animate()
    {
        if (delaying <= 0)
            (timer, delaying) = (0, ticksDelay);
        animating = true;
        ticksLimit = 0;
        Show(colourIndex);
    }

    public void processTimer(float dt)
    {
        if (!animating || (timer += dt) < tickInterval)
            return;
        timer -= tickInterval;
        if (--delaying > 0)
            return;
        Show(cIndex + 1);
        animating = ++ticksLimit < animationTotalTicks;
    }

    void Show(int index)
    {
        if (current.Length == 0)
            return;
        current[cIndex].Active = false;
        cIndex = index % current.Length;
        current[cIndex].Active = true;
    }
}

namespace Rolvex.Engine;

/// <summary>
/// A ribbon along the way its object has just come, tapering to nothing. Its texture's u runs from head to tail.
/// </summary>
public sealed class TrailRenderer : EffectRenderer
{
    const int MostPoints = 64;
    const float ShortestStep = 0.05f;

    // Further than anything rolls in a frame: the object was put somewhere else, and no ribbon should lead there.
    const float LongestStep = 2;

    readonly (Vector3 Position, float Time)[] points = new (Vector3, float)[MostPoints];
    int newest;
    bool wasEmitting;

    /// <summary>When this is switched off, the ribbon already laid fades away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Seconds that a piece of the ribbon lasts.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>At the head, in world units.</summary>
    public float Width { get; set; } = 0.3f;

    /// <summary>From head to tail.</summary>
    public Gradient Colors { get; set; } = Gradient.FadeOut(Color.White);

    public int PointCount { get; private set; }

    public override Bounds? Bounds
    {
        get
        {
            if (PointCount < 2)
                return null;
            var box = new Bounds(Point(0).Position, Point(0).Position);
            for (int i = 1; i < PointCount; i++)
                box = box.Union(new(Point(i).Position, Point(i).Position));
            return box.Grown(Width);
        }
    }

    protected internal override void OnAfterUpdate()
    {
        if (Emitting)
            Extend(Transform.Position);
        wasEmitting = Emitting;
        while (PointCount > 0 && Time.Now - Point(PointCount - 1).Time >= Lifetime)
            PointCount--;
    }

    public void Clear() => PointCount = 0;

    public override void AddQuads(List<EffectVertex> vertices, Vector3 eye, Quaternion eyeRotation)
    {
        for (int i = 1; i < PointCount; i++)
        {
            vertices.Add(Corner(i - 1, side: 0, eye));
            vertices.Add(Corner(i - 1, side: 1, eye));
            vertices.Add(Corner(i, side: 1, eye));
            vertices.Add(Corner(i, side: 0, eye));
        }
    }

    ref (Vector3 Position, float Time) Point(int fromHead) => ref points[(newest - fromHead + MostPoints) % MostPoints];

    void Extend(Vector3 position)
    {
        if (!wasEmitting || Vector3.Distance(position, Point(0).Position) > LongestStep)
            Clear();
        // In slow motion the head slides on until it is a whole step ahead, so that the points last as long as they
        // should.
        if (PointCount < 2 || Vector3.Distance(Point(0).Position, Point(1).Position) >= ShortestStep)
            (newest, PointCount) = ((newest + 1) % MostPoints, Math.Min(PointCount + 1, MostPoints));
        Point(0) = (position, Time.Now);
    }

    EffectVertex Corner(int index, float side, Vector3 eye)
    {
        var (position, laidAt) = Point(index);
        var along = Point(Math.Max(index - 1, 0)).Position - Point(Math.Min(index + 1, PointCount - 1)).Position;
        var across = Vector3.Cross(along, eye - position).Normalized();
        float age = Math.Max(Maths.Clamp01((Time.Now - laidAt) / Lifetime), index / (PointCount - 1f));
        return new(position + across * (side - 0.5f) * Width * (1 - age), new(age, side), Colors.Evaluate(age));
    }
}

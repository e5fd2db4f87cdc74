namespace Rolvex.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>: what moves, which events fire and what follows. Parts are named by their
/// path below the animator's object ("" is the object itself), so one clip serves every copy of a template.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    readonly List<(string Path, Action<Transform, float> Pose)> tracks = [];
    readonly List<(float Time, Action<SceneObject> Raise)> events = [];

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;
    public bool Loops => loops;

    /// <summary>The state that takes over when this one has played to its end; none holds the last pose.</summary>
    public string? Next { get; init; }

    public AnimationClip Move(string path, params Keyframe[] localPositions) =>
        Drive(path, (part, time) => part.LocalPosition = Keyframe.Sample(localPositions, time));

    /// <summary>The keys are Euler angles, so a turn may go round more than once.</summary>
    public AnimationClip Turn(string path, params Keyframe[] localAngles) =>
        Drive(path, (part, time) => part.LocalEulerAngles = Keyframe.Sample(localAngles, time));

    public AnimationClip Scale(string path, params Keyframe[] localScales) =>
        Drive(path, (part, time) => part.LocalScale = Keyframe.Sample(localScales, time));

    /// <summary>Animates one number of a component, such as an opacity.</summary>
    public AnimationClip Number<T>(string path, Action<T, float> set, params Keyframe[] values)
        where T : class => Drive(path, (part, time) => set(part.Require<T>(), Keyframe.Sample(values, time).X));

    /// <summary>Poses a part by any function of the time in seconds.</summary>
    public AnimationClip Drive(string path, Action<Transform, float> pose)
    {
        tracks.Add((path, pose));
        return this;
    }

    /// <summary>
    /// When playing passes the time, calls a component on the animator's object or the nearest above it.
    /// </summary>
    public AnimationClip Event<T>(float time, Action<T> handler)
        where T : class
    {
        events.Add((time, Raise));
        return this;

        void Raise(SceneObject owner) =>
            handler(
                owner.GetInParents<T>()
                    ?? throw new InvalidOperationException($"No {typeof(T).Name} receives the event of {name}.")
            );
    }

    internal void Pose(Transform root, float time)
    {
        foreach (var (path, pose) in tracks)
            pose(
                path == ""
                    ? root
                    : root.Find(path) ?? throw new InvalidOperationException($"{root.Name} has no part \"{path}\"."),
                time
            );
    }

    /// <summary>
    /// Raises the events after one playing time and up to another; both may span several rounds of a loop.
    /// </summary>
    internal void RaiseEvents(SceneObject owner, double after, double upTo)
    {
        foreach (var (time, raise) in events)
        {
            double due = loops ? time + Math.Max(0, Math.Floor((after - time) / length) + 1) * length : time;
            if (due > after && due <= upTo)
                raise(owner);
        }
    }
}

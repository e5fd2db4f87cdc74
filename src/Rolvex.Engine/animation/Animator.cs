namespace Rolvex.Engine;

/// <summary>
/// An animation state machine. It starts in its first state, and again whenever its object is switched back on.
/// </summary>
public sealed class Animator : Component
{
    const double BeforeStart = -1e-9;

    readonly Dictionary<string, int> parameters = [];
    AnimationClip? current;
    double playedSeconds;
    double eventsRaisedUpTo = BeforeStart;
    bool holdsLastPose;

    public List<AnimationClip> States { get; set; } = [];
    public List<AnimationTransition> Transitions { get; set; } = [];
    public float Speed { get; set; } = 1;

    /// <summary>Keeps its pace in slow motion.</summary>
    public bool Unscaled { get; set; }

    public AnimationClip CurrentState => current ?? States[0];

    /// <summary>How often the current state has played; it keeps growing past 1.</summary>
    public float NormalizedTime => CurrentState.Length > 0 ? (float)(playedSeconds / CurrentState.Length) : 1;

    protected internal override void OnUpdate() => Advance(Unscaled ? Time.UnscaledDelta : Time.Delta);

    protected override void OnDisable()
    {
        if (Object.ActiveInHierarchy || States.Count == 0)
            return;
        parameters.Clear();
        Enter(States[0], 0);
    }

    public void SetInteger(string parameter, int value) => parameters[parameter] = value;

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    /// <summary>Jumps to a point of a state, from its start by default, and takes that pose at once.</summary>
    public void Play(string state, float normalizedTime = 0) => Play(StateNamed(state), normalizedTime);

    public void Play(AnimationClip state, float normalizedTime = 0)
    {
        Enter(state, normalizedTime * state.Length);
        Pose();
    }

    /// <summary>Follows a transition that is due, plays on, takes the pose and raises the events passed.</summary>
    public void Advance(float seconds)
    {
        if (States.Count == 0)
            return;
        if (DueState() is { } next)
            Enter(StateNamed(next), 0);

        double after = eventsRaisedUpTo;
        eventsRaisedUpTo = playedSeconds += seconds * Speed;
        if (!holdsLastPose)
            Pose();
        CurrentState.RaiseEvents(Object, after, playedSeconds);
    }

    string? DueState()
    {
        var state = CurrentState;
        foreach (var transition in Transitions)
        {
            bool applies = transition.From is null ? transition.To != state.Name : transition.From == state.Name;
            if (applies && parameters.GetValueOrDefault(transition.Parameter) == transition.Value)
                return transition.To;
        }
        return NormalizedTime >= 1 ? state.Next : null;
    }

    void Enter(AnimationClip state, double seconds)
    {
        current = state;
        playedSeconds = seconds;
        eventsRaisedUpTo = seconds > 0 ? seconds : BeforeStart;
        holdsLastPose = false;
    }

    void Pose()
    {
        var state = CurrentState;
        holdsLastPose = !state.Loops && playedSeconds >= state.Length;
        state.Pose(Transform, holdsLastPose ? state.Length : (float)(playedSeconds % state.Length));
    }

    AnimationClip StateNamed(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        throw new ArgumentException($"{Name} has no animation state \"{name}\".", nameof(name));
    }
}

namespace Rolvex.Engine;

/// <summary>Runs a graph of states while it is enabled, beginning with the one that was added first.</summary>
public sealed class StateMachine : Component
{
    readonly OrderedDictionary<string, State> states = [];
    readonly Dictionary<(string Name, string Value), string> eventTargets = [];
    readonly List<(ConditionTask Condition, string Target)> interruptions = [];
    string? pendingTarget;

    public Blackboard Blackboard { get; } = new();
    public State? Current { get; private set; }

    public State State(string name, params ActionTask[] actions)
    {
        states.Add(name, new State(this, name, actions));
        return states[name];
    }

    /// <summary>Makes an event with this value lead from any state to the target.</summary>
    public void OnEvent(string name, string value, string target) => eventTargets.Add((name, value), target);

    /// <summary>
    /// Makes a condition lead from any state to the target, which starts afresh if it is the current one.
    /// </summary>
    public void Whenever(ConditionTask condition, string target)
    {
        condition.Machine = this;
        interruptions.Add((condition, target));
    }

    /// <summary>The graph reacts in its next update. An event that it does not know is ignored.</summary>
    public void SendEvent(string name, string value) =>
        pendingTarget = eventTargets.GetValueOrDefault((name, value), pendingTarget!);

    protected internal override void OnStart()
    {
        var targets = states
            .Values.SelectMany(state => state.Targets)
            .Concat(eventTargets.Values)
            .Concat(interruptions.Select(way => way.Target));
        foreach (string target in targets.Where(target => !states.ContainsKey(target)))
            EngineLog.Error("The graph of {0} leads to the unknown state \"{1}\".", Name, target);

        foreach (var (condition, _) in interruptions)
            condition.SetWatched(true);
    }

    protected internal override void OnUpdate()
    {
        if (states.Count == 0)
            return;

        if (Current is not { IsFinal: true } && TakeInterruption() is { } target)
            SwitchTo(states[target]);
        else if (Current is null)
            SwitchTo(states.GetAt(0).Value);

        // States that end at once are passed within the frame, but a ring of them cannot hang it.
        for (int hops = 0; hops < states.Count && Current?.Update() is { } next && IsRunning; hops++)
            SwitchTo(states[next]);
    }

    protected override void OnDisable() => SwitchTo(null);

    string? TakeInterruption()
    {
        string? sent = pendingTarget;
        pendingTarget = null;
        if (sent is not null)
            return sent;

        foreach (var (condition, target) in interruptions)
            if (condition.Check())
                return target;
        return null;
    }

    void SwitchTo(State? state)
    {
        Current?.Exit();
        Current = state;
        state?.Enter();
    }
}

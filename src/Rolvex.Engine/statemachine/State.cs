namespace Rolvex.Engine;

/// <summary>
/// A node of a graph: actions that run one after another, and the ways out, tried in the order they are added.
/// </summary>
public sealed class State
{
    internal sealed record Transition(string Target, ConditionTask? Condition, bool Interrupts);

    readonly StateMachine machine;
    readonly ActionTask[] actions;
    readonly List<Transition> transitions = [];
    int started;

    internal State(StateMachine machine, string name, ActionTask[] actions)
    {
        (this.machine, Name, this.actions) = (machine, name, actions);
        foreach (var action in actions)
            action.Machine = machine;
    }

    public string Name { get; }
    public bool IsFinal { get; private set; }
    internal IEnumerable<string> Targets => transitions.Select(transition => transition.Target);

    ActionTask? Latest => started > 0 ? actions[started - 1] : null;

    /// <summary>Once the actions have ended, goes on to a state.</summary>
    public State Then(string target) => Add(new(target, null, Interrupts: false));

    /// <summary>Once the actions have ended, goes to a state if the condition holds.</summary>
    public State If(ConditionTask condition, string target) => Add(new(target, condition, Interrupts: false));

    /// <summary>Goes to a state as soon as the condition holds, cutting the running action short.</summary>
    public State When(ConditionTask condition, string target) => Add(new(target, condition, Interrupts: true));

    /// <summary>Nothing leads out of this state, not even an event.</summary>
    public void Final() => IsFinal = true;

    internal void Enter()
    {
        started = 0;
        foreach (var transition in transitions)
            transition.Condition?.SetWatched(true);
    }

    internal void Exit()
    {
        Latest?.End(success: false);
        foreach (var transition in transitions)
            transition.Condition?.SetWatched(false);
    }

    /// <summary>Runs the actions for a frame and names the state to go to, if any.</summary>
    internal string? Update()
    {
        Latest?.Update();
        while (started < actions.Length && Latest is null or { IsRunning: false, Succeeded: true })
            actions[started++].Start();

        bool ended = Latest is not { IsRunning: true };
        foreach (var (target, condition, interrupts) in transitions)
            if ((ended || interrupts) && (condition?.Check() ?? true))
                return target;
        return null;
    }

    State Add(Transition transition)
    {
        transition.Condition?.Machine = machine;
        transitions.Add(transition);
        return this;
    }
}

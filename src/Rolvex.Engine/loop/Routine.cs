/*
 * Drives a stack of enumerators, the innermost on top: Advance checks the owner, then runs steps
 * until one yields something other than an enumerator. An empty stack means done, so Stop only
 * clears it.
 */
using System.Collections;

namespace Rolvex.Engine;

/// <summary>Steps that run across frames. It ends with its owner, or when the owner's object is switched off.</summary>
public sealed class Routine : Wait
{
    readonly Stack<IEnumerator> nested = [];
    readonly int deactivationsAtStart;
    Wait? waitingFor;
    int lastFrame = -1;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        deactivationsAtStart = owner.Object.Deactivations;
        nested.Push(steps);
    }

    public override bool IsDone => nested.Count == 0;
    Component Owner { get; }

    public void Stop() => nested.Clear();

    internal void Advance()
    {
        // The count also catches an object switched off and on again between two advances.
        if (Owner.IsDestroyed || !Owner.Object.ActiveInHierarchy || Owner.Object.Deactivations != deactivationsAtStart)
            Stop();
        if (IsDone || lastFrame == Time.FrameCount)
            return;

        // Start already advances a new routine, so the runner's pass in the same frame must not do
        // it again.
        lastFrame = Time.FrameCount;
        try
        {
            if (waitingFor is not { IsDone: false })
                RunToNextYield();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception);
        }
    }

    void RunToNextYield()
    {
        while (nested.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                nested.TryPop(out _);
            else if (steps.Current is IEnumerator inner && !IsDone)
                nested.Push(inner);
            else
            {
                // Anything but a wait, such as null, resumes on the next frame.
                waitingFor = steps.Current as Wait;
                return;
            }
        }
    }
}

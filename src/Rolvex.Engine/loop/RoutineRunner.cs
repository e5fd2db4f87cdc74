/*
 * Start runs a new routine to its first yield at once; Advance then moves the whole list on and
 * drops those that are done.
 */
using System.Collections;

namespace Rolvex.Engine;

/// <summary>Advances every routine once a frame.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Advance()
    {
        // By index, as a step may start another routine and lengthen the list.
        for (int i = 0; i < routines.Count; i++)
            routines[i].Advance();
        routines.RemoveAll(static routine => routine.IsDone);
    }
}

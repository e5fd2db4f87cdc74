/*
 * Runs three recurring phases over the components that have started. Enrol only queues a
 * component; the queue is emptied before each phase, which marks it started, offers it to the
 * phases and calls OnStart. A phase keeps the components whose type overrides its callback, sorted
 * by ExecutionOrder, and calls that callback on those running.
 */
using System.Reflection;

namespace Rolvex.Engine;

/// <summary>Calls the recurring callbacks, each only on the components that override it.</summary>
sealed class Scheduler
{
    readonly Queue<Component> waitingToStart = [];
    readonly Phase physicsStep = new(nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());
    readonly Phase update = new(nameof(Component.OnUpdate), static component => component.OnUpdate());
    readonly Phase afterUpdate = new(nameof(Component.OnAfterUpdate), static component => component.OnAfterUpdate());

    public void Enrol(Component component) => waitingToStart.Enqueue(component);

    public void RunPhysicsStep() => Run(physicsStep);

    public void RunUpdate() => Run(update);

    public void RunAfterUpdate() => Run(afterUpdate);

    public void StartNewComponents()
    {
        while (waitingToStart.TryDequeue(out var component))
        {
            // A component not running at this moment leaves the queue unstarted and needs
            // enrolling again.
            if (component.Started || !component.IsRunning)
                continue;

            component.Started = true;
            physicsStep.Offer(component);
            update.Offer(component);
            afterUpdate.Offer(component);
            component.Guarded(static starting => starting.OnStart());
        }
    }

    void Run(Phase phase)
    {
        // Must come before the phase's loop, since offering a component changes the list being
        // looped over.
        StartNewComponents();
        phase.Run();
    }

    sealed class Phase(string callbackName, Action<Component> callback)
    {
        readonly Dictionary<Type, bool> overriders = [];
        readonly List<Component> members = [];

        public void Offer(Component component)
        {
            if (!Overrides(component.GetType()))
                return;

            // Searches from the end, so equal orders keep their arrival order: 0 offered to 0, 5,
            // 5 goes in at index 1.
            int index = members.Count;
            while (index > 0 && members[index - 1].ExecutionOrder > component.ExecutionOrder)
                index--;
            members.Insert(index, component);
        }

        public void Run()
        {
            bool anyDestroyed = false;
            foreach (var component in members)
            {
                if (component.IsRunning)
                    component.Guarded(callback);
                else
                    anyDestroyed |= component.IsDestroyed;
            }

            // Removal waits until the loop is over; stopped but undestroyed components keep their
            // place.
            if (anyDestroyed)
                members.RemoveAll(static component => component.IsDestroyed);
        }

        bool Overrides(Type type)
        {
            if (overriders.TryGetValue(type, out bool overrides))
                return overrides;

            // Reflection finds the most derived version; a lookup that finds nothing counts as an
            // override.
            var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            return overriders[type] = method?.DeclaringType != typeof(Component);
        }
    }
}

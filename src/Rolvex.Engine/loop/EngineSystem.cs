namespace Rolvex.Engine;

/// <summary>
/// A part of the engine with state of its own and a place in the frame, such as physics or the UI's pointer. Each
/// runtime makes one on the first <see cref="Runtime.System{T}"/>. The hooks are listed in the order they run.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Before the components' physics-step callbacks, in each step.</summary>
    protected internal virtual void BeforePhysicsStep() { }

    /// <summary>After the components' physics-step callbacks, in each step.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>After the frame's physics steps, before the components' updates.</summary>
    protected internal virtual void BeforeUpdate() { }

    /// <summary>After the updates and routines, before the after-frame callbacks.</summary>
    protected internal virtual void AfterUpdate() { }

    /// <summary>Last in the frame, before it is drawn.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>After every object has been destroyed.</summary>
    protected internal virtual void Shutdown() { }
}

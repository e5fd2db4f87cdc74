namespace Rolvex.fsm;

/// <summary>An action that does its work in its start step and ends.</summary>
public abstract class InstantAction(string label) : ActionTask
{
    public override string Label => label;

    protected abstract void Run();

    protected sealed override void OnStart()
    {
        Run();
        End();
    }
}

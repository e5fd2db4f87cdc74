namespace Rolvex.Engine;

/// <summary>An action that is one call, such as writing a blackboard value.</summary>
public sealed class Do(Action call) : ActionTask
{
    protected override void OnStart()
    {
        call();
        End();
    }
}

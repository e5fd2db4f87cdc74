namespace Rolvex;

/// <summary>The targets of one objective, in order.</summary>
public sealed class TargetArray
{
    public ObjectiveTargetDto[] targets = [];
}

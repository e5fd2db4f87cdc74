namespace Rolvex;

/// <summary>A diagnostic path builder: follows every branch to its end and leaves the connectors in place.</summary>
public sealed class PathBuilderLite : PathBuilderBase
{
    public string status = "n/a";

    public void run()
    {
        LinkAndNumber(colliderMap: null, revisit: true);
        IsPathBuilt = totalSteps != 0;
        status = $"totalSteps: {totalSteps}, totalIndexes:{totalIndexes}";
    }
}

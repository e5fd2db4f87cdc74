namespace Rolvex;

/// <summary>The objectives resource.</summary>
public sealed class ObjectivesDto
{
    public ObjectivesArray objectives = new();
}

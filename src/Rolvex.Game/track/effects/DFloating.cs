namespace Rolvex;

/// <summary>Drifts a long way to and fro along the track.</summary>
public sealed class DFloating : Floating
{
    public DFloating()
    {
        Length = 3;
        direction = Vector3.UnitZ;
    }
}

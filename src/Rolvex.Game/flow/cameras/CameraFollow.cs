// INTERIM
namespace Rolvex;

public sealed class CameraFollow
{
    public static readonly Vector3 INVALID_POSITION = new(999999);
}

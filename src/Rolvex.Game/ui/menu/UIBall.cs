/*
 * Shows a skin by passing its id to the MeshRenderer.
 */
namespace Rolvex;

// INTERIM
public sealed class UIBall : Component
{
    public void setUV(byte id) => Object.Require<MeshRenderer>().ShowSkin(id);
}

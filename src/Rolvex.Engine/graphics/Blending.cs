namespace Rolvex.Engine;

/// <summary>How a material's colour meets what is drawn already.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

namespace Rolvex.Engine;

/// <summary>What becomes of the parts of an object that lie behind something else.</summary>
public enum Occlusion
{
    Hidden,
    Faint,
    Shown,
}

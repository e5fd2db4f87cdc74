namespace Rolvex.Engine;

/// <summary>Gets the drags and wheel turns over its object and its children. A drag cancels a child's tap.</summary>
public interface IDragHandler
{
    void OnGrab();

    /// <summary>In every frame of a drag, with the finger's movement since the last.</summary>
    void OnDrag(Vector2 pixels);

    void OnRelease();

    void OnWheel(float notches);
}

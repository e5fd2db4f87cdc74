namespace Rolvex.Engine;

/// <summary>A control that a finger can reach now: its object's name, its caption, and where to tap.</summary>
public sealed record Tappable(string Name, string Label, Vector2 ScreenPoint, SceneObject? Object);

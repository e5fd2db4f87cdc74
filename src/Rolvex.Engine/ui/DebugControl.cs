namespace Rolvex.Engine;

/// <summary>A button or a box of <see cref="DebugGui"/>, for the length of one frame.</summary>
readonly record struct DebugControl(Rect ScreenArea, string Label, bool IsButton);

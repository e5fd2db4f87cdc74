namespace Rolvex.Content;

/// <summary>A pitch, level or cut-off over the course of a sound, from its start (0) to its end (1).</summary>
delegate float Curve(float progress);

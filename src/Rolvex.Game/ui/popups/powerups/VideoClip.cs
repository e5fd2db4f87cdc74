namespace Rolvex;

/// <summary>A looping film made of widgets, which <paramref name="Stage"/> builds on the screen it is given.</summary>
public sealed record VideoClip(string Name, Action<UIRect> Stage);

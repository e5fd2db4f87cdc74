namespace Rolvex;

/// <summary>A sound event <c>e</c> to play with its two parameters in <c>time</c> seconds.</summary>
public readonly record struct ScheduledSound(float time, string e, float p1, float p2);

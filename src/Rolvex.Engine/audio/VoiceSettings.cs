namespace Rolvex.Engine;

/// <summary>How a clip sounds: its level, its playing speed, and its place from left (-1) to right (1).</summary>
public readonly record struct VoiceSettings(float Gain, float Pitch = 1, float Pan = 0, bool Loop = false);

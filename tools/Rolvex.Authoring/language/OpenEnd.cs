using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>An exit that nothing follows yet.</summary>
readonly record struct OpenEnd(Mouth Mouth, PlacedBlock? From, bool IsRail = false);

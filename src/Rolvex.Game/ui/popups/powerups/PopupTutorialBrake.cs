namespace Rolvex;

/// <summary>The lesson on BRAKE.</summary>
public sealed class PopupTutorialBrake : PopupTutorialBase;

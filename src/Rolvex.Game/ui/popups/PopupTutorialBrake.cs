namespace Rolvex;

// INTERIM
public sealed class PopupTutorialBrake : PopupTutorialBase;

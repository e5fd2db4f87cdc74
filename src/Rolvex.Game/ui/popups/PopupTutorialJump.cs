namespace Rolvex;

// INTERIM
public sealed class PopupTutorialJump : PopupTutorialBase;

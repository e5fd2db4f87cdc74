namespace Rolvex;

/// <summary>The lesson on JUMP.</summary>
public sealed class PopupTutorialJump : PopupTutorialBase;

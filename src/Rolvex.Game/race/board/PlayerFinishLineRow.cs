namespace Rolvex;

// INTERIM
public sealed class PlayerFinishLineRow : Component;

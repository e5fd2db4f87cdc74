namespace Rolvex;

// INTERIM
public sealed class KeScrollerMarblesSelection : Component
{
    public Shuffler15 shuffler = null!;

    public int getBallID() => 0;
}

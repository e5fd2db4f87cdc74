namespace Rolvex;

// INTERIM
public sealed class KeScrollerMarblesSelection : Component
{
    public Shuffler15 shuffler = null!;

    public int getUVPositionAtRandom() => 0;

    public void removeChosenBall(int uv) { }

    public int getBallID() => 0;
}

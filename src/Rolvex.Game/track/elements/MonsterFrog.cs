namespace Rolvex;

// INTERIM
public sealed class MonsterFrog : Component
{
    public static MonsterFrog? instance { get; set; }

    public void eatBall(Ball ball) { }

    public void openMouth() { }
}

namespace Rolvex;

// INTERIM
public sealed class Shuffler14 : Component
{
    public void showConfettiAnimation() { }
}

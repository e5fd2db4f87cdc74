namespace Rolvex;

// INTERIM
public sealed class SoundManagerX
{
    public static void playSafe(string name) { }
}

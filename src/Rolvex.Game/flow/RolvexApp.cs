namespace Rolvex;

// INTERIM
public sealed class RolvexApp
{
    public static readonly bool AUTO_PLAY_SET_FROM_SYSTEM = false;
}

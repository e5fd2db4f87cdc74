namespace Rolvex;

// INTERIM
public sealed class Track : Component
{
    public LevelType levelType;
}

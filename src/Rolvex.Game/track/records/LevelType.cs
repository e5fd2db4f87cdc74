namespace Rolvex;

/// <summary>The kind of level being played.</summary>
public enum LevelType
{
    RACE,
    ELIMINATION,
    MENU,
    MASSIVE,
    TUTORIAL,
}

namespace Rolvex;

/// <summary>What a segment is for; a race segment's type names the power-up that pays there.</summary>
public enum SegmentType
{
    START,
    SPEED,
    GHOST,
    JUMP,
    SHRINK,
    END,
    MENU,
    MENUSELECTOR,
    MENUSTATIONNUMBER,
    MENUSTART,
}

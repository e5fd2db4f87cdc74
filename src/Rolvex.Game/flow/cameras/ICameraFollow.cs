namespace Rolvex;

// INTERIM
public interface ICameraFollow
{
    void resetDragging(bool resetZoom);
}

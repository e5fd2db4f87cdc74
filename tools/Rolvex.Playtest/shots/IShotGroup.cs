namespace Rolvex.Playtest;

/// <summary>
/// Pictures that are taken together, in a process of their own. Every class that implements this is found by itself;
/// <c>MarbleShots</c> goes by the name "marble".
/// </summary>
public interface IShotGroup
{
    void Take(Studio studio);
}

namespace Rolvex;

/// <summary>A station that stands for a level, and out of which a marble can be let onto the track.</summary>
public interface ILevelStation
{
    ushort Number { get; set; }
    bool StartingBallPosition { get; set; }

    void releaseBall(Ball marble);
}

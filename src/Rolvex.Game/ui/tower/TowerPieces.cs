namespace Rolvex;

/// <summary>What the stations, the power-up boxes and the cannon have in common.</summary>
static class TowerPieces
{
    /// <summary>Seconds from a tap on a 3D button to what it opens.</summary>
    public const float TapDelay = 0.3f;

    static readonly (int Column, int Row)[] BaseCells = [(13, 4), (2, 0), (6, 4), (14, 4)];

    /// <summary>The paint of the bases in the current episode.</summary>
    public static Vector2 BasePaint =>
        Progression.CurrentEpisode is var episode && (uint)episode < BaseCells.Length
            ? PaletteUv.Cell(BaseCells[episode].Column, BaseCells[episode].Row)
            : PaletteUv.Of(BlockColour.Cream);

    public static SimpleTriggerBox CatchVolumeOf(Component piece) =>
        piece.Transform.Find(TrackTemplates.TriggerBox)!.Require<SimpleTriggerBox>();

    /// <summary>Takes the marble out of sight, and brings a view that was scrolled away back to it.</summary>
    public static void Swallow(Ball marble)
    {
        marble.setKinematic(true);
        marble.visible = false;
        RolvexMenu.TowerCamera.resetSupposeBall();
    }

    public static void LetGo(Ball marble, Vector3 position)
    {
        marble.Transform.Position = position;
        marble.visible = true;
        marble.setKinematic(false);
    }
}

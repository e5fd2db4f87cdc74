namespace Rolvex.Content;

/// <summary>
/// What machines are built in. A machine's block is entered heading along +z, so that in its meshes, pivots and
/// animations x is the marble's right and z is ahead.
/// </summary>
public static class Housing
{
    /// <summary>Higher than a pipe's, since machines throw marbles about.</summary>
    public const float GuardHeight = 2.4f;

    /// <summary>
    /// How far a fixed obstacle stands off the centre line, so that no marble meets it dead on and balances.
    /// </summary>
    public const float OffCentre = 0.05f;

    public static Mouth MouthAt(Vector3 position, int lanes) => new(position, 180, lanes);

    public static Course Enter(int lanes) => Course.From(MouthAt(Vector3.Zero, lanes));

    /// <summary>A block in which marbles may be held up: it hardly hurries them.</summary>
    public static BlockDesign Block(string machine) =>
        new($"SHUFFLER_{machine}") { MinSpeed = BlockMinSpeed.MIN_SPEED_TANK };

    public static Trough Channel(Course course, float guardHeight = GuardHeight) =>
        new(course) { GuardHeight = guardHeight, HasLaneLines = false };

    /// <summary>Makes a trough part of the way through the block, and draws it with the given pen.</summary>
    public static void Lay(this BlockDesign block, Trough trough, MeshBuilder pen)
    {
        block.Guide(trough);
        trough.Draw(pen);
    }

    /// <summary>Lays a trough with a closed upper end, for marbles that fall or are thrown into it.</summary>
    public static void Catch(this BlockDesign block, Course course, MeshBuilder pen, float guardHeight)
    {
        var trough = new Trough(course) { GuardHeight = guardHeight, HasCollar = false };
        block.Lay(trough, pen);
        Fittings.BackWall(block, trough);
    }

    /// <summary>Two posts and a beam across the track; the pen stands on the middle of the floor.</summary>
    public static void Portal(MeshBuilder pen, float halfWidth, float height, Swatch colour)
    {
        Fittings.Gantry(pen, halfWidth, height, colour);
        pen.Paint(Swatch.Silver).At(0, height, 0).AlongX().Cylinder(0.07f, 2 * halfWidth, 8);
    }

    /// <summary>A pennant on a pole; the pen stands at its foot.</summary>
    public static void Flag(MeshBuilder pen, float height, Swatch colour)
    {
        float size = height / 3;
        pen.Paint(Swatch.White).At(0, height / 2, 0).Cylinder(0.04f, height, 6);
        pen.Paint(colour).At(0, height, 0).Extrude([new(0, 0), new(1.4f * size, -size / 2), new(0, -size)], 0.05f);
    }

    /// <summary>A pen on which round solids have their axis across the track.</summary>
    public static MeshBuilder AlongX(this MeshBuilder pen) => pen.Turned(0, 0, 90);

    /// <summary>
    /// A pen on which round solids have their axis along the track, and outlines lie flat with y ahead.
    /// </summary>
    public static MeshBuilder AlongZ(this MeshBuilder pen) => pen.Turned(90, 0, 0);

    /// <summary>
    /// An outline (x right, y ahead) that stands on the floor, sunk in so that nothing gets under it.
    /// </summary>
    public static void Stand(this MeshBuilder pen, Vector2[] outline, float height, float bevel = 0)
    {
        const float sunk = 0.08f;
        pen.At(0, (height - sunk) / 2, 0).AlongZ().Extrude(outline, height + sunk, bevel);
    }

    /// <summary>The same shape to see and to touch.</summary>
    public static void Stand(this BlockPart part, Swatch colour, Vector2[] outline, float height)
    {
        part.Visible.Paint(colour).Stand(outline, height, bevel: 0.05f);
        part.Collision.Stand(outline, height);
    }
}

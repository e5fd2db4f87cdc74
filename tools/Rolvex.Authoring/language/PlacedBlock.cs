using Rolvex.Content;

namespace Rolvex.Authoring;

/// <summary>A block design at its place in a segment, turned so that one of its entries meets a given mouth.</summary>
public sealed class PlacedBlock
{
    public PlacedBlock(BlockDesign design, Mouth at, int number)
    {
        Design = design;
        Number = number;
        Yaw = Maths.DeltaAngle(0, at.Heading - design.Entries[0].Heading);
        Position = at.Position - Turn(design.Entries[0].Position);
        Pieces = [this];
    }

    public BlockDesign Design { get; }

    /// <summary>Its place in the order of writing, from 0.</summary>
    public int Number { get; }
    public Vector3 Position { get; }
    public float Yaw { get; }
    public BlockColour Colour { get; set; } = BlockColour.Green;
    public BlockNewColourAction ColourRule { get; set; }
    public BlockMinSpeed? MinSpeed { get; set; }
    public int? Step { get; set; }

    /// <summary>The long block that this one is the first piece of, when it was laid in pieces.</summary>
    public BlockDesign? Whole { get; set; }

    /// <summary>The pieces, in order, of the long block that it is one of; itself alone when it was laid whole.</summary>
    public IReadOnlyList<PlacedBlock> Pieces { get; set; }

    /// <summary>It carries on the block before it, as a later piece of one long block.</summary>
    public bool IsLaterPiece => Pieces[0] != this;

    public List<PlacedBlock> Ins { get; } = [];
    public List<PlacedBlock> Outs { get; } = [];

    public Vector3 Place(Vector3 local) => Position + Turn(local);

    public Mouth Place(Mouth local) => local.Turned(Yaw) with { Position = Place(local.Position) };

    public override string ToString() => $"block {Number + 1} ({Design.Name})";

    Vector3 Turn(Vector3 local) =>
        Vector3.TransformNormal(local * new Vector3(-1, 1, -1), new Mouth(default, Yaw, 1).Frame.Matrix);
}

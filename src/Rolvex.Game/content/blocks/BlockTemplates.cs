/*
 * Assembles template objects with their meshes, colliders and Block components. Of builds the
 * template for one design, Generic a blank one, and DotsModel only the guide dots. Blocks and
 * their parts both pass through Piece, for the layer and visible mesh, and then AddBlock, for the
 * collider and the Block.
 */
namespace Rolvex.Content;

/// <summary>Turns block designs into the objects that segments are built from.</summary>
public static class BlockTemplates
{
    /// <summary>The child object made for a part of the block's design.</summary>
    public static SceneObject Part(this Block block, string name) =>
        block.Transform.Find(name)?.Object ?? throw new ArgumentException($"{block.Name} has no part named {name}.");

    /// <summary>The empty block that generic types fill with their meshes and connectors.</summary>
    public static SceneObject Generic()
    {
        var template = Piece(SceneObject.Template(TrackTemplates.GenericBlock), null);
        // Added here because Piece adds nothing for a null mesh, and a generic block needs a mesh
        // slot to fill.
        template.AddMesh(null, Materials.Pipes);
        template.Add<MeshCollider>();
        template.Add<Block>();
        return template;
    }

    public static SceneObject Of(BlockDesign design)
    {
        var template = Piece(SceneObject.Template(design.Name), design.Visible.IsEmpty ? null : design.VisibleMesh);
        var block = AddBlock(template, design, design.Collision.IsEmpty ? null : design.CollisionMesh);
        block.guideDotsLocal = [.. design.Dots];
        foreach (var part in design.Parts)
            AddPart(template, design, part);
        foreach (var entry in design.Entries)
            Block.CreateStartingPoint(template).Transform.LocalPosition = entry.Connector;
        foreach (var exit in design.Exits)
            Block.CreateEndingPoint(template).Transform.LocalPosition = exit.Connector;
        // Comes last, so that it finds the parts, through Part if it likes, and the connectors
        // already in place.
        design.Equip?.Invoke(block);
        return template;
    }

    /// <summary>An object with a child at each guide dot.</summary>
    public static SceneObject DotsModel(BlockDesign design)
    {
        var model = SceneObject.Template($"{design.MeshName}_Dots");
        foreach (var dot in design.Dots)
            model.AddChild("dot", dot);
        return model;
    }

    static void AddPart(SceneObject template, BlockDesign design, BlockPart part)
    {
        var child = Piece(template.AddChild(part.Name, part.Pivot), part.Visible.IsEmpty ? null : part.VisibleMesh);
        child.Transform.LocalRotation = part.Lean;
        // Replaces the layer that Piece has just set, so it must come after that call.
        if (part.IsObstacle)
            child.Layer = Layers.Named("TubeObstacle");
        // A part that nothing can touch gets neither a collider nor a Block.
        if (part.Collision.IsEmpty)
            return;
        AddBlock(child, design, part.CollisionMesh).isChild = true;
        // AddBlock has given the collider the material of the design's surface; a part's own
        // material takes its place.
        if (part.Material is not null)
            child.Require<MeshCollider>().Material = part.Material;
    }

    /// <summary>
    /// Without a collision mesh the object still gets its Block, only no collider. Blocks with
    /// moving parts stay out of the merged mesh, which could not move with them.
    /// </summary>
    static Block AddBlock(SceneObject target, BlockDesign design, Mesh? collision)
    {
        if (collision is not null)
            target.Add(new MeshCollider { Mesh = collision, Material = TrackSurfaces.Of(design.Surface) });
        return target.Add(
            new Block
            {
                typeDto = design.ToRecord(),
                minSpeed = design.MinSpeed,
                combineWithBigMesh = !design.HasMovingParts,
            }
        );
    }

    static SceneObject Piece(SceneObject target, Mesh? mesh)
    {
        target.Layer = Layers.Named("Tube");
        if (mesh is not null)
            target.AddMesh(mesh, Materials.Pipes);
        return target;
    }
}

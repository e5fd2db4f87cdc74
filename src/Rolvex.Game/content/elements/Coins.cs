/*
 * Defines straight blocks for one to three lanes and fills them with collectibles. Straights calls
 * Design for a lane count, and Design leaves Scatter as the block's Equip step, which places one
 * collectible per lane and row through Add. Each collectible nests a trigger, and under that a
 * visible look and a hidden blast, which CoinHit ties together.
 */
using static Rolvex.Collectible;

namespace Rolvex.Content;

/// <summary>Straights with spinning coins, and a star at the end, for the first marble that gets to each.</summary>
[Blocks]
public static class Coins
{
    const int Rows = 4;
    const float Height = 0.4f;

    static readonly Mesh Coin = DrawCoin();
    static readonly Mesh Star = new MeshBuilder()
        .Paint(Swatch.Yellow)
        .Extrude(Outline.Star(5, 0.42f, 0.21f), 0.14f, 0.04f)
        .ToMesh("star");

    public static readonly BlockFamily<int> Straights = new("straight with coins (lanes)", [1, 2, 3], Design);

    static BlockDesign Design(int lanes)
    {
        var course = Housing.Enter(lanes).Straight(Rows, 0.5f);
        return new BlockDesign(new Gauge(lanes).Name("STRAIGHT_COINS")) { Equip = Scatter }.Pipe(course);

        void Scatter(Block block)
        {
            // Rows sit at the middle of equal quarters of the course: 0.125, 0.375, 0.625 and
            // 0.875. The last row gets stars, and the 0.8 draws the outer lanes in towards the
            // middle.
            for (int row = 0; row < Rows; row++)
            for (int lane = 0; lane < lanes; lane++)
                Add(
                    block.Object,
                    row == Rows - 1 ? CollectibleType.Star : CollectibleType.Coin,
                    course.At((row + 0.5f) / Rows).Place(0.8f * PipeSection.LaneOffset(lane, lanes), Height),
                    row
                );
        }
    }

    static void Add(SceneObject block, CollectibleType type, Vector3 position, int row)
    {
        SceneObject collectible = block.AddChild(type.ToString(), position);
        collectible.Add(new Collectible { Type = type });
        SceneObject hit = collectible.AddChild("Hit");
        // The radius equals the height of the centre, so the trigger reaches down to the surface.
        hit.Add(new SphereCollider { Radius = Height, IsTrigger = true });

        SceneObject look = hit.AddChild("Look");
        // The starting turn and the floating phase both depend on the row, so that successive rows
        // move out of step.
        look.Transform.LocalRotation = Quaternion.Euler(0, 30 * row, 0);
        look.AddMesh(type == CollectibleType.Star ? Star : Coin, Materials.Props);
        look.Add(new DemoRotate { rotateSpeed = 180 });
        look.Add(new Floating { speed = 4, currentAngle = row });

        SceneObject blast = hit.AddChild("Blast");
        // Inactive from the start, so that glitter and sound wait for the pickup.
        blast.Active = false;
        blast.Add(Glitter());
        blast.Add(new PlaySound { sound_id = SoundManagerX.COIN_COLLECTED_BY_MY_BALL, param_1 = 2 * row });
        hit.Add(new CoinHit { coin = look, blast = blast });
    }

    static ParticleSystem Glitter() =>
        new()
        {
            SharedMaterial = GlitterMaterial,
            Burst = 8,
            Colors = [Theme.Gold, Theme.Gold.Lighter(0.6f)],
            Spread = (0, 70),
            Lifetime = (0.4f, 0.6f),
            Speed = (2.5f, 4.5f),
            Size = (0.2f, 0.34f),
            Spin = (-300, 300),
            Gravity = 9,
        };

    static Material GlitterMaterial { get; } = Materials.Unlit(Color.White, EffectTextures.Star);

    static Mesh DrawCoin()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Swatch.Gold).AlongZ().Cylinder(0.26f, 0.07f, 14);
        mesh.Paint(Swatch.Yellow).AlongZ().Torus(0.26f, 0.055f, 14, 5);
        // The star is thicker than the disc, 0.11 against 0.07, so it stands out from the faces.
        return mesh.Paint(Swatch.Cream).Extrude(Outline.Star(5, 0.17f, 0.08f), 0.11f).ToMesh("coin");
    }
}

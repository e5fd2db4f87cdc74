/*
 * Builds the two designs that end a three-lane track: a stretch whose trigger under a chequered
 * banner marks the finish, and a golden cup that gathers the marbles. Each starts from a trough,
 * to which drawing and collision are added. The cup's floor has a hole closed by a separate
 * trapdoor part. Its Equip hook later finds that part by name on the laid block, tags it and adds
 * the confetti cannons.
 */
using Rolvex.fsm;
using static Rolvex.Content.PipeSection;

namespace Rolvex.Content;

/// <summary>The chequered line and the golden cup behind it.</summary>
[Blocks]
public static class Finish
{
    public const int Lanes = 3;

    const float Square = 0.28f;
    const float BasketRadius = 2.2f;
    const string Trapdoor = "Trapdoor";

    static readonly uint[] ConfettiColours = [0xFF3F4F, 0xFFDD29, 0x3BD150, 0x2196FF, 0xFF6BBA, 0xFFFFFF];

    public static readonly BlockDesign Line = DesignLine();
    public static readonly BlockDesign Basket = DesignBasket();

    static BlockDesign DesignLine()
    {
        const float height = 2.1f;
        var trough = new Trough(Course.Of(Lanes).Straight(3, 0.5f)) { HasLaneLines = false };
        var block = new BlockDesign("FINISH_LINE").Pipe(trough);
        var line = trough.Course.At(0.5f);
        float reach = HalfWidth(Lanes) + Thickness + 0.08f;

        var floor = block.Visible.Along(line.Position, trough.Course.End.Position).At(0, Trough.MarkLift, 0);
        Chequer(floor.Turned(90, 0, 0), 8, 4);
        Fittings.Gantry(block.Visible.In(line), reach, height, Swatch.Ink);
        // Two squares and a margin make the banner 0.72 high. Centred at 2.1 - 0.42 = 1.68, it
        // ends at 2.04, just below the gantry's height.
        var banner = block.Visible.In(line).At(0, height - 1.5f * Square, 0);
        banner.Paint(Swatch.Gold).RoundedBox(new(2 * reach, 2 * Square + 0.16f, 0.12f), 0.05f);
        // The banner is 0.06 thick each way from its middle, so at 0.07 the squares stand just
        // clear of it. They face -z, hence the half turn for the back.
        foreach (int facing in (int[])[0, 180])
            Chequer(banner.Turned(0, facing, 0).At(0, 0, -0.07f), 11, 2);

        // Tall and wide, so that a marble that arrives by air has finished too.
        block.Triggers.Add(new(BoxTriggerType.FINISH, line.Place(0, 4), new Vector3(2 * reach + 1, 9, 0.3f)));
        return block;
    }

    /// <summary>
    /// Centres the grid on the pen: eight columns run from -3.5 to 3.5 squares, or -0.98 to 0.98.
    /// The grid stands upright, so a caller that wants it on the floor turns the pen first.
    /// </summary>
    static void Chequer(MeshBuilder pen, int columns, int rows)
    {
        for (int column = 0; column < columns; column++)
        for (int row = 0; row < rows; row++)
            pen.Paint((column + row) % 2 == 0 ? Swatch.White : Swatch.Ink)
                .At((column - (columns - 1) / 2f) * Square, (row - (rows - 1) / 2f) * Square, 0)
                .Flat(Outline.Rectangle(Square, Square), -Vector3.UnitZ);
    }

    static BlockDesign DesignBasket()
    {
        var chute = new Trough(Course.Of(Lanes).Straight(1, 0.25f)) { ShowsEnds = true, HasLaneLines = false };
        var block = new BlockDesign("FINISH_BASKET")
        {
            MinSpeed = BlockMinSpeed.MIN_SPEED_ZERO,
            Surface = Surface.Plateau,
            Sound = "ball_tank",
            HasMovingParts = true,
            Equip = EquipBasket,
        };
        // Clearing has to follow Pipe, which gives the block the chute's end as an exit; nothing
        // leads on from the basket.
        block.Pipe(chute).Exits.Clear();

        // A cone, whose point brings a rolling marble to rest sooner than a curve would.
        var floor = Enumerable
            .Range(0, 4)
            .Select(i => new Vector2((BasketRadius - Fillet) * i / 3, -0.7f * (1 - i / 3f)));
        // The 0.25 here is the chute's drop, so the two have to change together. Set one radius
        // ahead, the bowl has its near edge at the entry, and the chute reaches a unit in over it.
        var bowl = new Bowl(Mouth.Origin(Lanes).Point(0, -0.25f - Bowl.ChuteClearance, BasketRadius), [.. floor]);
        // This point, a third of the way out, bounds both the opening and the trapdoor, so the
        // door fills the hole.
        Vector2 hole = bowl.Floor[1];
        (bowl with { Opening = point => point.WithY(0).Length() < hole.X }).AddTo(block, chute);
        AddTrapdoor(block, bowl.Centre, [bowl.Floor[0], hole]);
        bowl.DrawRing(block.Visible.Paint(Swatch.White), 1, 0.25f);
        bowl.DrawRing(block.Visible.Paint(Swatch.White), 2, 0.25f);
        DrawTrophy(block.Visible.Paint(Swatch.Gold).At(bowl.Centre));
        return block;
    }

    // The middle of the floor, over a dark well that the marbles drop into after the race.
    static void AddTrapdoor(BlockDesign block, Vector3 centre, Vector2[] profile)
    {
        // The well has to stay inside the trophy, which at this depth has narrowed to a radius of
        // about 0.94. The hole is under 2.2 / 3 = 0.73, but a deeper well could soon poke through.
        const float wellFloor = -1.5f;
        BlockPart door = block.AddPart(Trapdoor, centre);
        door.Visible.Paint(Swatch.Gold).Lathe(profile, Bowl.VisibleSides);
        door.Collision.Lathe(profile, Bowl.CollisionSides);
        Vector2 rim = profile[^1];
        block
            .Visible.Paint(Swatch.Ink)
            .At(centre)
            .Lathe([new(0, wellFloor), new(rim.X, wellFloor), rim], Bowl.VisibleSides);
    }

    static void DrawTrophy(MeshBuilder gold)
    {
        gold.At(0, LipHeight + 0.03f, 0).Torus(BasketRadius + Thickness / 2, 0.13f, 32, 6);
        gold.Lathe(
            [
                new(BasketRadius + 0.1f, 0),
                new(2, -0.7f),
                new(1.3f, -1.35f),
                new(0.45f, -1.7f),
                new(0.28f, -2.1f),
                new(0.5f, -2.3f),
                new(0.28f, -2.5f),
                new(0.45f, -2.9f),
                new(1.2f, -3.15f),
                new(1.25f, -3.35f),
                new(0, -3.35f),
            ],
            24
        );
        // The arc swings out to x = 3 and back to about (1.8, -0.95), where the cup's wall lies at
        // 1.74, so the thick wire meets it.
        Vector3[] handle =
        [
            .. Outline.Arc(new(BasketRadius + 0.1f, -0.45f), 0.7f, 85, -135, 10).Select(point => new Vector3(point, 0)),
        ];
        foreach (int sign in (int[])[-1, 1])
            gold.Scaled(sign, 1, 1).Wire(handle, 0.13f);
    }

    static void EquipBasket(Block block)
    {
        // The lookup relies on AddTrapdoor having named the part with the same constant.
        SceneObject door = block.Part(Trapdoor);
        door.Tag = DropBallsFromFinishLineAction.TrapdoorTag;
        // Or the track would count two baskets.
        door.Require<Block>().typeDto.name = "";
        block.Object.Add(
            new Shuffler14 { confetti = [ConfettiCannon(block, Side.Left), ConfettiCannon(block, Side.Right)] }
        );
    }

    static SceneObject ConfettiCannon(Block block, Side side)
    {
        var cannon = block.Object.AddChild(
            "Confetti",
            Mouth.Origin(Lanes).Point((int)side * BasketRadius, -0.4f, BasketRadius)
        );
        // Switched off before it gets its particle system, so that no confetti flies while the
        // block is being laid.
        cannon.Active = false;
        cannon.Transform.LocalEulerAngles = new Vector3(0, 0, -20 * (int)side);
        cannon.Add(
            new ParticleSystem
            {
                Burst = 90,
                Rate = 40,
                Duration = 1,
                Spread = (0, 32),
                Speed = (7, 16),
                Lifetime = (2.2f, 3.4f),
                Size = (0.12f, 0.22f),
                Spin = (-400, 400),
                Gravity = 5,
                Drag = 2.4f,
                Flutters = true,
                Colors = [.. ConfettiColours.Select(Color.Rgb)],
                SharedMaterial = Materials.Unlit(Color.White),
            }
        );
        return cannon;
    }
}

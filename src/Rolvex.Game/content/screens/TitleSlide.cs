/*
 * Draws a spiral trough once as a static mesh and rolls marbles along the same path on every
 * update. Build hangs both under a toy object, which the component on its parent shows, hides and
 * scales. An update first settles how much of the toy stands, then places the marbles if it is
 * still active. Bend shapes the path for both Spiral, which the marbles follow, and Draw, so the
 * two must go on sharing it.
 */
namespace Rolvex.Content;

/// <summary>
/// The title screen's ornament: marbles wind down a spiral slide, from one cloud into another. The start-up dialogs
/// stand where it stands, and its clouds would peek out beside them, so it shrinks away while one is up.
/// </summary>
sealed class TitleSlide : Component
{
    const float Radius = 1.6f;
    const float Top = 2.1f;
    const float BendDegrees = 135;
    const float BendDrop = 0.6f;
    const float MarbleRadius = 0.33f;
    const int MarbleCount = 10;
    const int Skins = 5;
    const float SecondsForTheWay = 6;
    /// <summary>
    /// Ten whole turns, so a marble's roll matches when its share of the way jumps from 1 back to
    /// 0.
    /// </summary>
    const float SpinDegrees = 3600;
    const float SecondsToMakeWay = 0.3f;

    static readonly Swatch[] Colours =
    [
        Swatch.Red,
        Swatch.Orange,
        Swatch.Yellow,
        Swatch.Green,
        Swatch.Cyan,
        Swatch.Blue,
        Swatch.Purple,
        Swatch.Pink,
    ];

    static readonly Mouth Start = new(new(Radius, Top, 0), Heading: 0, Lanes: 1);
    /// <summary>
    /// Eight bends of 135 degrees make 1080, three full turns. Static fields are set in the order
    /// written, so Start and Colours must stay above Spiral and Toy, which read them.
    /// </summary>
    static readonly Course Spiral = Colours.Aggregate(Course.From(Start), (course, _) => Bend(course));
    static readonly Mesh Toy = Draw();

    SceneObject toy = null!;
    Transform[] marbles = [];
    Popups? popups;

    /// <summary>How much of the toy stands, from 0 (away) to 1.</summary>
    float standing = 1;

    public static void Build()
    {
        var slide = new SceneObject("Slide");
        SceneObject toy = slide.AddChild("Toy");
        toy.AddMesh(Toy, Materials.Props);
        // Sits on the slide and not on the toy, so that switching the toy off does not stop the
        // updates that bring it back.
        TitleSlide ornament = slide.Add<TitleSlide>();
        ornament.toy = toy;
        ornament.marbles =
        [
            .. Enumerable
                .Range(0, MarbleCount)
                .Select(i => Marbles.Icon(toy.Transform, 2 * MarbleRadius, i % Skins).Transform),
        ];
    }

    // The closing scene has no dialogs.
    protected override void OnStart() => popups = Scenes.Find<Popups>();

    // By the running time, so that the marbles roll on from one start-up scene into the next.
    protected override void OnUpdate()
    {
        MakeWay();
        if (!toy.Active)
            return;
        for (int i = 0; i < marbles.Length; i++)
        {
            // Spaces the marbles evenly and wraps them round to the top: at 4.5 seconds marble 3
            // of 10 is at 0.75 + 0.3 = 1.05, which becomes 0.05.
            float share = Maths.Repeat(Time.Unscaled / SecondsForTheWay + (float)i / marbles.Length, 1);
            SweepFrame frame = Spiral.At(share);
            marbles[i].LocalPosition = frame.Place(0, MarbleRadius);
            marbles[i].LocalRotation =
                Quaternion.LookRotation(frame.Forward)
                * Quaternion.CreateFromAxisAngle(Vector3.UnitX, share * SpinDegrees * Maths.DegToRad);
        }
    }

    void MakeWay()
    {
        // Without a popup registry the comparison is null == true, which is false, so the toy
        // stands.
        float wanted = popups?.isThereAnyPopupShown() == true ? 0 : 1;
        if (standing == wanted)
            return;
        standing = Maths.MoveTowards(standing, wanted, Time.UnscaledDelta / SecondsToMakeWay);
        toy.Active = standing > 0;
        toy.Transform.LocalScale = new(Maths.SmoothStep(0, 1, standing));
    }

    static Course Bend(Course course) => course.Turn(Side.Right, BendDegrees, Radius, BendDrop);

    static Mesh Draw()
    {
        var pen = new MeshBuilder();
        Mouth mouth = Start;
        foreach (Swatch colour in Colours)
        {
            // Each bend is a course of its own, so that it can take its own colour, and starts at
            // the mouth where the last one ended.
            Course bend = Bend(Course.From(mouth));
            new Trough(bend).Draw(pen.Paint(colour));
            mouth = bend.End;
        }
        DrawPole(pen, bottom: mouth.Position.Y);
        Ornaments.Cloud(pen.At(Start.Position + Vector3.UnitY * MarbleRadius).Scaled(0.75f));
        foreach (Vector2 place in Outline.Circle(Radius * 0.9f, 5))
            Ornaments.Cloud(pen.At(place.X, mouth.Position.Y - 0.45f, place.Y));
        Ornaments.Cloud(pen.At(mouth.Position + Vector3.UnitY * MarbleRadius).Scaled(0.8f));
        return pen.ToMesh("slide");
    }

    static void DrawPole(MeshBuilder pen, float bottom)
    {
        const int Stripes = 12;
        const float Thickness = 0.62f;
        const float Eaves = Top + 0.5f;
        // With the bottom at -2.7 and the eaves at 2.6, a stripe is 5.3 / 12, about 0.44 high. The
        // half step below centres it in its slot.
        float height = (Eaves - bottom) / Stripes;
        for (int i = 0; i < Stripes; i++)
            pen.Paint(i % 2 == 0 ? Swatch.Red : Swatch.White)
                .At(0, bottom + (i + 0.5f) * height, 0)
                .Cylinder(Thickness, height, 24);
        pen.Paint(Swatch.Gold).At(0, Eaves, 0).Sphere(Thickness + 0.06f, 24);
    }
}

/*
 * Builds the camera, stage, slide, sign and canvas that the start-up and closing scenes share.
 * Build returns a record of the parts that its callers may go on to change: the background
 * material, the status text and the progress bar.
 */
namespace Rolvex.Content;

/// <summary>The game's sign over a toy slide in the sky, with a progress bar and a status line.</summary>
public sealed record TitleScreen(Material Background, Text Status, Image Progress)
{
    const float SignSize = 0.62f;
    const int MarbleSkin = 0;

    // As the camera sees it: high enough to clear the dialogs of start-up.
    static readonly Vector3 SignPlace = new(0, 3.66f, 12);
    static readonly Mesh Sign = DrawSign();

    public static TitleScreen Build()
    {
        // A copy, so that a caller who changes the returned Background leaves the shared material
        // as it was.
        var background = Materials.Background.Copy();
        var camera = new SceneObject("Main Camera").Add(new Camera { CullingMask = ~Layers.Mask(UIRect.LayerName) });
        camera.Transform.Position = new(0, 6.5f, -14.5f);
        camera.Transform.LookAt(Vector3.Zero);
        Stage.Build(camera, background);
        TitleSlide.Build();
        // Comes after LookAt, because the spin axis of the sign's marble is taken once from the
        // camera's forward direction.
        HangSign(camera);

        var canvas = Canvas.Create("Title", SceneUI.HudOrder);
        canvas.Bar(Theme.Gold, 720, 64, out var progress).Pin(Anchor.Bottom, 0, 210);
        progress.FillAmount = 1;
        return new(background, canvas.Label("", Theme.BodySize).Pin(Anchor.Bottom, 0, 120), progress);
    }

    static void HangSign(Camera camera)
    {
        SceneObject sign = camera.Object.AddChild("Sign", SignPlace);
        sign.Transform.LocalScale = new(SignSize);
        sign.AddMesh(Sign, Materials.Props);
        MeshRenderer marble = Marbles.Icon(sign.Transform, diameter: 0.86f, MarbleSkin);
        marble.Transform.LocalPosition = Vector3.UnitX * Logo.MarbleX;
        marble.Object.Add(new DemoRotate { rotateAxis = -camera.Transform.Forward, rotateSpeed = 120 });
    }

    static Mesh DrawSign()
    {
        var pen = new MeshBuilder();
        Logo.DrawName(pen.Paint(Swatch.Yellow));
        // Pens derived from the first one draw into the same mesh, so ToMesh on that first pen
        // gathers the name, the plate and the subtitle.
        MeshBuilder below = pen.At(0, -1.08f, 0).Scaled(0.8f);
        Logo.DrawPlate(below);
        Logo.DrawSubtitle(below.Paint(Swatch.White).At(0, 0, -0.06f));
        return pen.ToMesh("sign");
    }
}

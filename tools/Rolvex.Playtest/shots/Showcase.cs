/*
 * Builds a scene of four open pipes, each carrying a row of marbles. Build sets up the camera and
 * stage first, then gives each entry in Pipes its own swept mesh and hangs the marbles on it as
 * children, placed relative to the pipe. CentreLine supplies both the sweep path and the marble
 * positions, so a change to the curve keeps the two aligned.
 */
using Rolvex.Content;

namespace Rolvex.Playtest;

/// <summary>A still life of marbles in winding pipes, by which to judge the materials without a race.</summary>
public static class Showcase
{
    const float PipeRadius = 0.4f;
    const float Wall = 0.12f;
    const float MarbleSize = 0.35f;

    static readonly (Swatch Colour, Vector3 Place)[] Pipes =
    [
        (Swatch.Orange, new(0, 0, 0)),
        (Swatch.Green, new(-1.8f, -1.5f, 1)),
        (Swatch.Purple, new(2.2f, -3, 3)),
        (Swatch.Blue, new(0, -9, 16)),
    ];

    public static void Build()
    {
        var camera = new SceneObject("Main Camera").Add(new Camera());
        camera.Transform.Position = new(2.5f, 7, -8);
        camera.Transform.LookAt(new(0, 0.5f, 0));
        Stage.Build(camera);

        var skin = 0;
        foreach (var (colour, place) in Pipes)
        {
            var pipe = new SceneObject("pipe");
            pipe.Transform.Position = place;
            pipe.AddMesh(Pipe(colour), Materials.Pipes);
            // Seven marbles fit, from z = -3 to 2.4, so four pipes use skins 0 to 27 and
            // Marbles.Meshes must hold at least 28.
            for (var z = -3f; z < 3; z += 0.9f)
            {
                // Lowered by 0.4 - 0.175 = 0.225, a ball 0.35 wide touches the inner floor of the
                // pipe.
                var marble = pipe.AddChild("marble", CentreLine(z) - Vector3.UnitY * (PipeRadius - MarbleSize / 2));
                marble.Transform.LocalScale = new(MarbleSize);
                marble.Transform.LocalEulerAngles = new(20 + skin * 9, 0, skin * 40);
                marble.AddMesh(Marbles.Meshes[skin++], Marbles.Material);
            }
        }
    }

    static Vector3 CentreLine(float z) => new(1.1f * MathF.Sin(z * 0.9f), z * 0.12f, z);

    static Mesh Pipe(Swatch colour)
    {
        const float Lip = PipeRadius + Wall / 2;
        // Runs along the outside of the lower half, over one rim, back along the inside and over
        // the other; the last point, (-0.52, 0), meets the first again.
        Vector2[] section =
        [
            .. Outline.Arc(default, PipeRadius + Wall, 180, 360, 8),
            .. Outline.Arc(new(Lip, 0), Wall / 2, 45, 135, 2),
            .. Outline.Arc(default, PipeRadius, 360, 180, 8),
            .. Outline.Arc(new(-Lip, 0), Wall / 2, 45, 135, 2),
            new(-PipeRadius - Wall, 0),
        ];
        var line = SweepFrame.Through(SweepFrame.Sample(120, t => CentreLine(float.Lerp(-9, 16, t))));
        return new MeshBuilder().Paint(colour).Sweep([.. section.Reverse()], line).ToMesh("pipe");
    }
}

/*
 * Checks the solids that the builder draws and the palette that colours them. The solids come by
 * name from one table, and the volume that their triangles enclose is compared with the volume
 * given there. The palette tests go from a colour to its texture coordinates, read the texel found
 * there and compare it with the colour asked for.
 */
using Rolvex.Content;

namespace Rolvex.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The area is 3 * 3 less the 2 * 1 notch, so 7; extruded by 2 it encloses 14.
    /// </summary>
    static readonly Vector2[] LetterC =
    [
        new(0, 0),
        new(3, 0),
        new(3, 1),
        new(1, 1),
        new(1, 2),
        new(3, 2),
        new(3, 3),
        new(0, 3),
    ];

    /// <summary>
    /// The volumes are those of the ideal shapes, such as 4/3 * pi = 4.189 for the sphere; flat
    /// facets miss them slightly, which the test's tolerance allows for. The capsule's 3 is its
    /// whole height: two half spheres, 4.189, and a cylinder of height 1, 3.142, make 7.33.
    /// </summary>
    static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(new(1, 2, 3)), 6),
        ["mirrored and turned box"] = (
            mesh => mesh.At(3, 1, 2).Turned(20, 50, 10).Scaled(-1, 2, 1).Box(Vector3.One),
            2
        ),
        ["sphere"] = (mesh => mesh.Sphere(1, 48), 4.189f),
        ["cylinder"] = (mesh => mesh.Cylinder(1, 2, 48), 6.283f),
        ["cone"] = (mesh => mesh.Cone(1, 3, 48), 3.142f),
        ["capsule"] = (mesh => mesh.Capsule(1, 3, 48), 7.33f),
        ["torus"] = (mesh => mesh.Torus(2, 0.5f, 48, 48), 9.87f),
        ["rounded box"] = (mesh => mesh.RoundedBox(new(2, 2, 2), 0.5f, 8), 6.88f),
        ["wire"] = (mesh => mesh.Wire([Vector3.Zero, Vector3.UnitY, 2 * Vector3.UnitY], 1, 48), 6.283f),
        ["concave outline"] = (mesh => mesh.Extrude(LetterC, 2), 14),
        ["outline with holes"] = (
            mesh =>
                mesh.Extrude(
                    Outline.Rectangle(6, 3),
                    1,
                    0,
                    Outline.Circle(1, 48, new(-1.5f, 0)),
                    Outline.Circle(1, 48, new(1.5f, 0))
                ),
            11.72f
        ),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A gap, a doubled face or a face turned inside out each changes the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // A face in a plane through the origin adds nothing to the sum below, so a gap there would
        // go unseen; the shift moves the solid away from the origin.
        var mesh = Solids[name].Draw(new MeshBuilder().At(5, 7, -3)).ToMesh(name);

        // Each face spans a tetrahedron with the origin, and a sixth of the triple product is its
        // signed volume. Over a closed surface the parts outside the solid cancel; faces turned
        // inwards make the sum negative.
        float volume = mesh
            .Triangles.Chunk(3)
            .Sum(face =>
                Vector3.Dot(mesh.Vertices[face[0]], Vector3.Cross(mesh.Vertices[face[1]], mesh.Vertices[face[2]])) / 6
            );

        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001f));
    }

    [Fact]
    public void Only_the_paintable_swatch_takes_paint_and_every_other_shows_its_colour()
    {
        Assert.True(PaletteUv.IsRecolourable(Swatch.Paintable.Uv));
        foreach (uint rgb in (uint[])[0x000000, 0xFFFFFF, 0xFF8A1F, 0x123456])
        {
            var uv = Swatch.Rgb(rgb).Uv;
            Assert.False(PaletteUv.IsRecolourable(uv));
            Assert.InRange(Vector4.Distance(Color.Rgb(rgb).ToVector4(), ColourAt(uv)), 0, 0.03f);
        }
    }

    [Fact]
    public void Every_colour_of_the_cube_lies_under_its_own_coordinates()
    {
        const int Levels = 32;
        var pixels = Palette.Texture.ReadPixels();
        var texelsUsed = new HashSet<int>();
        for (int r = 0; r < Levels; r++)
        for (int g = 0; g < Levels; g++)
        for (int b = 0; b < Levels; b++)
        {
            var levels = new Vector3(r, g, b) / (Levels - 1);
            // The cast below truncates, so the half makes it round: level 3 is 3 / 31 * 255 =
            // 24.68, which must become 25 and not 24.
            var bytes = levels * 255 + new Vector3(0.5f);
            var uv = Swatch.Rgb((uint)bytes.X << 16 | (uint)bytes.Y << 8 | (uint)bytes.Z).Uv;
            var texel = (int)(uv.Y * Palette.Resolution) * Palette.Resolution + (int)(uv.X * Palette.Resolution);
            Assert.True(texelsUsed.Add(texel), $"{(r, g, b)} shares a texel");
            var shown = new Vector3(pixels[texel * 4], pixels[texel * 4 + 1], pixels[texel * 4 + 2]) / 255;
            // Rounding to bytes is off by at most half a step in each channel, a distance of 0.87
            // steps over all three, so a rightly rounded texel stays under one step.
            Assert.True(Vector3.Distance(levels, shown) < 1f / 255, $"{(r, g, b)} shows {shown * 255}");
        }
    }

    [Fact]
    public void Every_block_colour_has_a_colour_of_its_own()
    {
        var colours = Enum.GetValues<BlockColour>().Where(colour => colour != BlockColour.Start).Select(PaletteUv.Of);

        Assert.Distinct(colours.Select(ColourAt));
    }

    static Vector4 ColourAt(Vector2 uv)
    {
        // Truncation picks the texel that holds the point; rows follow one another, and each texel
        // takes four bytes.
        var pixel = Palette
            .Texture.ReadPixels()
            .AsSpan(((int)(uv.Y * Palette.Resolution) * Palette.Resolution + (int)(uv.X * Palette.Resolution)) * 4);
        return new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255;
    }
}

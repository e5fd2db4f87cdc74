/*
 * Draws grids of marbles, each in a new scene and a window sized to fit. Sheet works out window,
 * camera and positions from the same Spacing, so they have to change together.
 */
using Rolvex.Content;

namespace Rolvex.Playtest;

/// <summary>
/// Every marble at the size of an icon and of a collection cell, and one as large as an unlock popup shows it.
/// </summary>
sealed class MarbleShots : IShotGroup
{
    const int Columns = 10;
    const float Spacing = 1.12f;

    public void Take(Studio studio)
    {
        Sheet(studio, "all", [.. MarbleSkins.All], Columns, diameter: 150);
        Sheet(studio, "icons", [.. MarbleSkins.All], Columns, diameter: 48);
        Sheet(
            studio,
            "large",
            [MarbleSkins.ById(4), MarbleSkins.ById(41), MarbleSkins.ById(47), MarbleSkins.ById(MarbleSkins.Golden)],
            columns: 2,
            diameter: 400
        );
    }

    static void Sheet(Studio studio, string name, MarbleSkin[] skins, int columns, int diameter)
    {
        // Rounds up so that a part-filled row counts: 11 skins in 10 columns give (11 + 9) / 10 =
        // 2 rows.
        var rows = (skins.Length + columns - 1) / columns;
        studio.Resize((int)(columns * Spacing * diameter), (int)(rows * Spacing * diameter));
        studio.Host.Open(() =>
        {
            var camera = new SceneObject("camera").Add(
                new Camera
                {
                    Orthographic = true,
                    OrthographicSize = rows * Spacing / 2,
                    ClearColor = Color.Rgb(0x4A5FB0),
                }
            );
            // Centres the camera on the grid, whose first marble is at the origin and whose rows
            // go down. For 2 columns, x is 0.56, halfway between marbles at 0 and 1.12.
            camera.Transform.Position = new Vector3(columns - 1, 1 - rows, -10) * Spacing / 2;
            for (var i = 0; i < skins.Length; i++)
                Marbles.Icon(null, 1, skins[i].Id).Transform.Position =
                    new Vector3(i % columns, -(i / columns), 0) * Spacing;
        });
        studio.Save(name);
    }
}

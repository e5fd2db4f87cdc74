/*
 * Gives the UI tests a canvas and ways to fill it with boxes and scrolling lists. Sizes and
 * offsets are in canvas units, two to a pixel on the starting screen.
 */
namespace Rolvex.Engine.Tests;

/// <summary>A canvas on a screen of half its reference size.</summary>
public abstract class UITest : ErrorFreeTest
{
    protected readonly Canvas canvas;

    protected UITest() => canvas = Canvas.Create("Canvas");

    protected static UIRect Box(
        Component parent,
        float width,
        float height,
        float x = 0,
        float y = 0,
        string name = "Box"
    )
    {
        var box = UIRect.Create(name, parent.Transform);
        (box.Size, box.AnchoredPosition) = (new(width, height), new(x, y));
        return box;
    }

    protected ScrollView List(float contentHeight)
    {
        UIRect window = Box(canvas, 600, 400),
            content = Box(window, 600, contentHeight);
        // Hung from the window's top edge, so a list starts at its top whatever its height.
        content.AnchorMin = content.AnchorMax = content.Pivot = new(0.5f, 1);
        window.Object.Add(new UIGroup { Clips = true });
        return window.Object.Add(new ScrollView { Content = content });
    }
}

/*
 * Turns the canvases and debug controls into vertices and batches for a host to draw. Rebuild
 * starts over, walks each canvas depth first and then adds the debug controls, so that later
 * entries come out on top. For each graphic AddLook sets toScreen and calls Draw, which calls back
 * into Use, Quad, Fill or Letters. These share the current clip and alpha, which Add narrows for a
 * group and restores after its subtree. Use must come before any vertex, since Vertex counts into
 * the last batch.
 */
using System.Runtime.InteropServices;

namespace Rolvex.Engine;

/// <summary>The whole UI as triangles and 3D objects in drawing order, for a host to draw.</summary>
public sealed class UIDrawList
{
    const float DebugTextSize = 16;
    static readonly Color DebugBox = Color.Rgba(0x101828C0),
        DebugButton = Color.Rgba(0x2F5FD0F0);

    readonly List<UIVertex> vertices = [];
    readonly List<UIBatch> batches = [];
    readonly TextLayout debugText = new();
    Matrix4x4 toScreen;
    Rect clip;
    float alpha;

    public GlyphAtlas Atlas { get; } = new();
    /// <summary>
    /// A view of the list's own array, so take it afresh after each Rebuild.
    /// </summary>
    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Rebuild()
    {
        vertices.Clear();
        batches.Clear();
        (clip, alpha) = (new(0, 0, Screen.Width, Screen.Height), 1);
        foreach (Canvas canvas in UISystem.Current.Canvases)
        {
            canvas.FitToScreen();
            Add(canvas.Transform);
        }
        foreach (DebugControl control in UISystem.Current.DebugControls)
            Add(control);
    }

    internal void Use(Texture? texture, Material? material = null)
    {
        var batch = new UIBatch(texture, material, null, clip, vertices.Count, 0);
        // Leaves the vertex range out of the comparison, so a batch goes on while texture,
        // material and clip stay the same. A 3D object in between starts a new one.
        if (batches.Count == 0 || batches[^1] with { First = batch.First, Count = 0 } != batch)
            batches.Add(batch);
    }

    internal void Vertex(Vector2 local, Vector2 uv, Color colour, Vector2 edge = default)
    {
        vertices.Add(new(Vector2.Transform(local, toScreen), uv, colour.WithAlpha(colour.A * alpha), edge));
        // The span reaches the batch in place; the list's indexer would return a copy of the
        // struct.
        CollectionsMarshal.AsSpan(batches)[^1].Count++;
    }

    internal void Quad(Rect area, Rect uv, Color colour, Vector2 edge = default)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        // The remainder by 2 gives the corner's x and the quotient its y: 0 is Min, 3 is Max, and
        // the two triangles share that diagonal.
        foreach (int corner in (ReadOnlySpan<int>)[0, 2, 3, 0, 3, 1])
        {
            var share = new Vector2(corner % 2, corner / 2);
            Vertex(area.Min + area.Size * share, uv.Min + uv.Size * share, colour, edge);
        }
    }

    internal void Fill(Rect area, Color colour)
    {
        Use(Sprite.Solid.Texture);
        Quad(area, default, colour);
    }

    /// <summary>
    /// Letters fattened by <paramref name="grow"/> ems, in the colours of their tags when <paramref name="tagged"/>.
    /// </summary>
    internal void Letters(TextLayout text, Vector2 origin, Color colour, float grow, bool tagged)
    {
        float pixelsPerEm = text.Size * new Vector2(toScreen.M11, toScreen.M12).Length();
        // An atlas value runs from 0 to 1 over twice the spread, so this factor makes coverage
        // change by one per screen pixel. At 50 pixels per em it is 2 * 0.16 * 50 = 16.
        float slope = 2 * GlyphAtlas.Spread * pixelsPerEm;
        // Half coverage falls this many pixels outside the true edge. At 50 pixels per em the cap
        // is 16 / 2 - 1 = 7, which keeps coverage below zero where the atlas value is 0; otherwise
        // the whole quad would show.
        float growth = Math.Min(grow * pixelsPerEm, slope / 2 - 1);
        var edge = new Vector2(slope, 0.5f - slope / 2 + growth);
        Use(null);
        foreach (Letter letter in text.Letters)
        {
            if (char.IsWhiteSpace(letter.Character))
                continue;
            var (ems, uv) = Atlas[letter.Font, letter.Character];
            Vector2 foot = origin + letter.Position;
            Color ink = tagged && letter.Color is { } own ? own.WithAlpha(own.A * colour.A) : colour;
            Quad(Rect.FromCorners(foot + ems.Min * text.Size, foot + ems.Max * text.Size), uv, ink, edge);
        }
    }

    void Add(Transform node)
    {
        if (!node.Object.Active)
            return;
        var outer = (clip, alpha);
        if (node.Get<UIGroup>() is { IsRunning: true } group)
        {
            alpha *= group.Alpha;
            clip = group.Clips ? Overlap(clip, group.Rect.ScreenArea) : clip;
        }
        // A fully faded group skips its whole subtree, 3D objects included.
        if (alpha > 0)
        {
            for (int i = 0; i < node.Object.Components.Count; i++)
                AddLook(node.Object.Components[i]);
            foreach (Transform child in node.Children)
                Add(child);
        }
        (clip, alpha) = outer;
    }

    void AddLook(Component component)
    {
        if (component is Graphic { IsRunning: true, Color.A: > 0 } graphic && !IsScrolledAway(graphic.Transform))
        {
            toScreen = graphic.Transform.LocalToWorld * Canvas.WorldToScreenMatrix;
            graphic.Draw(this);
        }
        else if (component is Renderer { IsRunning: true } model && !IsScrolledAway(model.Transform))
            batches.Add(new(null, null, model, clip, vertices.Count, 0, alpha));
    }

    bool IsScrolledAway(Transform node)
    {
        // A plain transform has no area, so its nearest UIRect ancestor decides; without one it is
        // drawn.
        if (node is not UIRect rect)
            return node.Parent is not null && IsScrolledAway(node.Parent);
        Rect area = rect.ScreenArea;
        // Half the diagonal plus a tenth of the screen's height leaves slack for what is drawn
        // outside the rectangle.
        float reach = area.Size.Length() / 2 + Screen.Height / 10f;
        return Math.Abs(area.Center.Y - clip.Center.Y) > clip.Height / 2 + reach;
    }

    void Add(DebugControl control)
    {
        // A debug control's area is in screen pixels already.
        toScreen = Matrix4x4.Identity;
        bool held = UISystem.Current.HeldDebugButton == control.Label;
        Fill(control.ScreenArea, control.IsButton ? DebugButton.Darker(held ? 0.3f : 0) : DebugBox);
        var style = new TextStyle(
            Font.Body,
            DebugTextSize * DebugGui.Scale,
            TextAlignment.Centre,
            Wraps: true,
            RichText: false
        );
        Letters(
            debugText.Update(control.Label, style, control.ScreenArea.Size),
            control.ScreenArea.Center,
            Color.White,
            grow: 0,
            tagged: false
        );
    }

    static Rect Overlap(Rect a, Rect b)
    {
        // Rectangles that do not meet give an empty one: for 0 to 10 and 20 to 30, both ends
        // become 20, not a negative width.
        Vector2 min = Vector2.Max(a.Min, b.Min);
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }
}

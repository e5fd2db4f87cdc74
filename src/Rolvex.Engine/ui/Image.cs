namespace Rolvex.Engine;

/// <summary>
/// A sprite stretched over its rectangle, in nine slices when it has a border; without one, plain colour.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;

    /// <summary>Another shader than the plain one, such as the greyed look.</summary>
    public Material? Material;
    public FillMode FillMode;

    /// <summary>
    /// A sprite without a border is repeated across at its own shape, out from the middle, instead of stretched: a
    /// pattern then keeps its shape on a rectangle of any width.
    /// </summary>
    public bool Tiles;

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    internal override void Draw(UIDrawList list)
    {
        Sprite sprite = Sprite ?? Sprite.Solid;
        Rect area = Rect.Area;
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        list.Use(sprite.Texture, Material);
        if (FillMode == FillMode.Radial)
            DrawSector(list, area);
        else if (sprite.Border == default && Tiles && FillAmount >= 1)
            DrawTiles(list, area, sprite);
        else if (sprite.Border == default)
            list.Quad(area with { Width = area.Width * FillAmount }, new(0, 0, FillAmount, 1), Color);
        else
            DrawSlices(list, area, sprite);
    }

    void DrawTiles(UIDrawList list, Rect area, Sprite sprite)
    {
        float width = area.Height * sprite.Size.X / sprite.Size.Y;
        if (width <= 0)
            return;
        float middleTile = area.Center.X - width / 2,
            end = area.X + area.Width;
        for (float x = middleTile - MathF.Ceiling((middleTile - area.X) / width) * width; x < end; x += width)
        {
            float from = Math.Max(x, area.X),
                to = Math.Min(x + width, end);
            list.Quad(
                area with
                {
                    X = from,
                    Width = to - from,
                },
                new((from - x) / width, 0, (to - from) / width, 1),
                Color
            );
        }
    }

    // A partly filled bar is a shorter bar, so that it keeps its rounded end.
    void DrawSlices(UIDrawList list, Rect area, Sprite sprite)
    {
        Edges border = sprite.Border;
        Vector2 room = area.Size / border.Total;
        float scale = Math.Min(1, Math.Min(room.X, room.Y));
        area = area with { Width = Maths.Lerp(border.Total.X * scale, area.Width, FillAmount) };

        ReadOnlySpan<Vector2> rim =
        [
            default,
            new(border.Left, border.Bottom),
            new(-border.Right, -border.Top),
            default,
        ];
        Span<Vector2> at = stackalloc Vector2[4],
            uv = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
        {
            at[i] = (i < 2 ? area.Min : area.Max) + rim[i] * scale;
            uv[i] = new Vector2(i / 2) + rim[i] / sprite.Size;
        }
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            list.Quad(Cell(at, column, row), Cell(uv, column, row), Color);

        static Rect Cell(Span<Vector2> lines, int x, int y) =>
            Engine.Rect.FromCorners(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    void DrawSector(UIDrawList list, Rect area)
    {
        const float Eighth = 1f / 8;
        for (float from = 0; from < FillAmount; from += Eighth)
        {
            Corner(new(0.5f));
            Corner(OnEdge(from));
            Corner(OnEdge(Math.Min(from + Eighth, FillAmount)));
        }

        void Corner(Vector2 uv) => list.Vertex(area.Min + area.Size * uv, uv, Color);

        static Vector2 OnEdge(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }
}

namespace Rolvex.Content;

/// <summary>The layout of the MARBLES tab: a scrolling grid with a cell for every marble of the game.</summary>
static class MarblesPage
{
    const int Columns = 4;
    const int Cells = Ball.TOTAL_DIFFERENT_MARBLES;
    const float Diameter = 168;

    // A tile has room under its marble for a name of two lines, clear of its foot.
    const float MarbleY = 49;
    const float NameY = -80;

    // From the top of the scrolling window, which begins under the header's ribbon, so that no card shows round it.
    const float GridTop = 100;

    static readonly Vector2 Pitch = new(252, 300);

    public static SectionMarble Build(Component parent, AssetsManager assets)
    {
        assets.MarblesSectionBackgroundCanvas = parent.Wallpaper(Theme.Blue).Hidden().Object;
        float contentHeight = GridTop + Cells / Columns * Pitch.Y + TabBar.Height + 30;
        ScrollView scroll = parent
            .Scroll(0, 0, contentHeight)
            .Named("MarblesPage")
            .Stretched(new(0, Pages.HeaderHeight, 0, 0))
            .Hidden();
        scroll.Object.Add(new CoversScene());
        assets.MarblesSection = scroll.Object;
        assets.MarblesSectionTitle = parent.Header("MARBLES", Theme.Shade(Theme.Blue), Theme.Pink).Hidden().Object;

        SectionMarble collection = scroll.Object.Add(
            new SectionMarble
            {
                availableSlot = Sprites.Tile(Theme.Cyan),
                selectedSlot = Sprites.Tile(Theme.Gold),
                disabledSlot = Sprites.Tile(Theme.Navy),
                scrollRect = scroll,
                textTemplate = NameTemplate(),
                ballTemplate = MarbleTemplate(),
            }
        );
        scroll.Content.Label("PICK THE MARBLE TO RACE WITH", 52, 960).Pin(Anchor.Top, 0, 48 - GridTop);
        collection.marbles = [.. Enumerable.Range(0, Cells).Select(index => Cell(collection, index))];
        return collection;
    }

    static SceneObject Cell(SectionMarble collection, int index)
    {
        UIOptionButton cell = collection
            .scrollRect.Content.Picture(collection.disabledSlot, Pitch.X - 12, Pitch.Y - 14)
            .Named($"Marble {index + 1}")
            .InGrid(index, Columns, Pitch, GridTop)
            .Tappable(null);
        cell.onClick += () => collection.SelectMarble(cell);
        cell.invokeOnClick = true;
        cell.MysteryMarble(Diameter).At(0, MarbleY);
        cell.Badge(64);
        return cell.Object;
    }

    static SceneObject NameTemplate()
    {
        UIRect template = UIRect.Template("MarbleName");
        template.Name("", Theme.SmallSize, Pitch.X - 48).At(0, NameY);
        return template.Object;
    }

    static SceneObject MarbleTemplate()
    {
        UIRect template = UIRect.Template("MarbleIcon");
        template.TurningMarble(Diameter, out _).At(0, MarbleY);
        return template.Object;
    }
}

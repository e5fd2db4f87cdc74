namespace Rolvex.Engine;

/// <summary>Places its active children, each at its own size, for as long as it is enabled.</summary>
public abstract class LayoutGroup : UIComponent
{
    public Edges Padding;
    public float Spacing;

    /// <summary>Grow or shrink to just hold the children.</summary>
    public bool FitContent;

    readonly List<UIRect> items = [];

    protected internal override void OnAfterUpdate() => Arrange();

    /// <summary>Lays out now rather than at the end of the frame, inner groups first.</summary>
    public void Arrange()
    {
        items.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (child is not UIRect item || !item.Object.Active)
                continue;
            if (item.Get<LayoutGroup>() is { Enabled: true } inner)
                inner.Arrange();
            items.Add(item);
        }
        Arrange(items);
    }

    protected abstract void Arrange(List<UIRect> items);

    protected static void CentreAt(UIRect item, Vector2 centre) =>
        item.LocalPosition = new(centre - item.Area.Center, item.LocalPosition.Z);
}

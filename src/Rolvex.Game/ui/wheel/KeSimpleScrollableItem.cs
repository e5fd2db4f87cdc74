/*
 * Holds a link's values without any logic: the scroller writes index and position, while the
 * chain's builder sets dist and the neighbours.
 */
namespace Rolvex;

/// <summary>A scrollable item that only stores its values.</summary>
public class KeSimpleScrollableItem : IKeSimpleScrollableItem
{
    public virtual uint index { get; set; }
    public virtual IKeSimpleScrollableItem? prev { get; set; }
    public virtual IKeSimpleScrollableItem? next { get; set; }
    public virtual float dist { get; set; } = 434;
    public virtual float position { get; set; }
    public virtual object? data { get; set; }
}

namespace Rolvex;

/// <summary>A link in the chain that a <see cref="KeSimpleScroller"/> moves.</summary>
public interface IKeSimpleScrollableItem
{
    uint index { get; set; }
    IKeSimpleScrollableItem? prev { get; set; }
    IKeSimpleScrollableItem? next { get; set; }

    /// <summary>The distance to the next item.</summary>
    float dist { get; set; }

    /// <summary>The offset from the scroller's centre.</summary>
    float position { get; set; }
    object? data { get; set; }
}

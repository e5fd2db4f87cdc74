namespace Rolvex;

/// <summary>The rank of a request in the popup queue; larger values go first.</summary>
public enum PopupPriority
{
    LOW,
    NORMAL,
    HIGH,
    EXTRA_HIGH,
}

namespace Rolvex;

/// <summary>The ways in which a notification may get attention.</summary>
[Flags]
public enum NotificationTypes
{
    None = 0,
    Badge = 1,
    Sound = 2,
    Alert = 4,
}

/*
 * Offers the clair_seconds panel through one instance that the class creates itself.
 */
namespace Rolvex;

// INTERIM
public sealed class TimeManager
{
    public static TimeManager instance { get; } = new();
    public ScorePanel clair_seconds = null!;

    public void refreshClairCollectedTime() { }
}

namespace Rolvex;

// INTERIM
public sealed class RateRolvexApp
{
    public static RateRolvexApp? Instance => null;
    public Action? OnDontShow;
    public Action? OnRateNow;
    public Action? OnRemindLater;

    public void ClearEvents() { }

    public void AskForReviewNow() { }
}

namespace Rolvex.StandIns;

/// <summary>One request to the third network. Its events carry it as their sender.</summary>
public abstract class ThirdAd(string unit)
{
    public event EventHandler? Fetched,
        Missing,
        Opened,
        Closed;

    public string Unit => unit;
    public ThirdSdk.Order? Order { get; private set; }

    protected bool InStock { get; set; }
    protected abstract EventArgs NoFill { get; }

    public void Fetch(ThirdSdk.Order order)
    {
        Order = order;
        ThirdSdk.LastFetched = this;
        ThirdSdk.Supply.Fetch(
            () =>
            {
                InStock = true;
                Raise(Fetched);
            },
            () => Raise(Missing, NoFill)
        );
    }

    public bool IsFetched() => InStock;

    public string ServedBy() => ThirdSdk.ServingAdapter;

    /// <summary>Without an event for a failed show, an advertisement closes without having opened.</summary>
    protected void Show(Action? broken = null, Action? tapped = null, Action? earned = null)
    {
        InStock = false;
        Action closed = () => Raise(Closed);
        ThirdSdk.Supply.Play(new(() => Raise(Opened), broken ?? closed, closed, tapped, earned));
    }

    protected void Raise(EventHandler? handlers, EventArgs? args = null) =>
        handlers?.Invoke(this, args ?? EventArgs.Empty);
}

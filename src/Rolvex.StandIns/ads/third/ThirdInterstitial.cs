/*
 * Adds a tap event and no-fill details to the shared request; it passes no handler for a failed
 * show, so that ends in Closed.
 */
namespace Rolvex.StandIns;

/// <summary>An interstitial of the third network.</summary>
public sealed class ThirdInterstitial(string unit) : ThirdAd(unit)
{
    public event EventHandler? Tapped;

    protected override EventArgs NoFill => new ThirdSdk.LoadFailure(AdSupply.NoFill);

    public void Play() => Show(tapped: () => Raise(Tapped));

    public void Discard() => InStock = false;
}

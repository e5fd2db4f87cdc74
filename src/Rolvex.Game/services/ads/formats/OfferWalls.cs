namespace Tq.Ads;

/// <summary>Holds the listener of offer walls. None of our networks has such a placement.</summary>
public static class OfferWalls
{
    internal static OfferWallsListener Listener { get; private set; } = new StubListener();

    public static void SetListener(OfferWallsListener? listener) => Listener = listener ?? new StubListener();

    sealed class StubListener : OfferWallsListener;
}

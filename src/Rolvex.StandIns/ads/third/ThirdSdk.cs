namespace Rolvex.StandIns;

/// <summary>
/// The third network's SDK, with the small types that its ad objects take and give. It is found by name.
/// </summary>
public static class ThirdSdk
{
    public static AdSupply Supply { get; } = new();

    /// <summary>The app key of each start.</summary>
    public static List<string> Starts { get; } = [];

    /// <summary>The class name of the adapter that serves the advertisements.</summary>
    public static string ServingAdapter { get; set; } = typeof(ThirdAdapters.EngineAds).FullName!;
    public static ThirdAd? LastFetched { get; internal set; }

    public static void Start(string appKey) => Starts.Add(appKey);

    public sealed record Order(IReadOnlyDictionary<string, string> Extras);

    public sealed class OrderForm
    {
        readonly Dictionary<string, string> extras = [];

        public OrderForm With(string key, string value)
        {
            extras[key] = value;
            return this;
        }

        public Order Finish() => new(extras);
    }

    public sealed record Receipt(string? UserId, string? Note);

    public sealed class ReceiptForm
    {
        Receipt receipt = new(null, null);

        public ReceiptForm ForUser(string userId)
        {
            receipt = receipt with { UserId = userId };
            return this;
        }

        public ReceiptForm WithNote(string note)
        {
            receipt = receipt with { Note = note };
            return this;
        }

        public Receipt Finish() => receipt;
    }

    public sealed class LoadFailure(string reason) : EventArgs
    {
        public string Reason => reason;
    }

    public sealed class VideoFailure(string reason) : EventArgs
    {
        public string Reason => reason;
    }

    public sealed class Prize(double amount) : EventArgs
    {
        public string Currency => AdSupply.Currency;
        public double Amount => amount;
    }
}

using Rolvex;

namespace Tq.Ads;

/// <summary>
/// What the third network's placements share: a new ad object for every request, with the listener moved to it.
/// </summary>
abstract class AdMobPlacement : Placement
{
    public const string ADMOB_PROVIDER_NAME = "AdMob";

    readonly Wording wording;

    protected AdMobPlacement(AdFormat format, string adUnitId, string adClassName, Wording wording)
        : base(format, ADMOB_PROVIDER_NAME, adUnitId)
    {
        AdClassName = adClassName;
        this.wording = wording;
    }

    public string AdClassName { get; }

    /// <summary>The SDK's object for the current request.</summary>
    public object? Ad { get; private set; }

    /// <summary>The format's own listener, which moves from one ad object to the next.</summary>
    protected abstract AdMobListener Listener { get; }

    protected bool IsAdLoaded => Call(Ad!, "IsFetched") is true;

    public override void Dispose()
    {
        Listener.DeregisterHandlers();
        Ad = null;
        base.Dispose();
    }

    protected sealed override bool PreloadImpl()
    {
        if (Ad is null)
            return Refuse(wording.NotCreated);
        if (!TypesExist("preload", AdClassName, SdkNames.ThirdRequestBuilder))
            return false;
        if ((Ad = NewAd()) is not { } ad)
            return Refuse(wording.CreationFailed);

        Listener.Deregister();
        Listener.RegisterHandlers();
        MainThreadDispatcher.Invoke(() => Load(ad), runImmediately: true);
        return true;
    }

    protected virtual void AddExtras(object requestBuilder) { }

    /// <summary>Makes the first ad object, once the format has its listener.</summary>
    protected void CreateFirstAd()
    {
        if (TypesExist("create", AdClassName) && (Ad = NewAd()) is not null)
            Listener.RegisterHandlers();
    }

    protected static object? Call(object target, string operation, params object?[] arguments) =>
        ReflectionHelper.Invoke(target.GetType().FullName!, operation, target, arguments);

    protected static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }

    protected bool TypesExist(string purpose, params string[] typeNames) =>
        typeNames.All(name => ReflectionHelper.FindType(name) is not null)
        || Refuse($"The types required to {purpose} an AdMob {wording.Kind} were not found.");

    object? NewAd() => ReflectionHelper.FindType(AdClassName)?.GetConstructor([typeof(string)])?.Invoke([MediatorKey]);

    void Load(object ad)
    {
        object builder = Reflection.Create(SdkNames.ThirdRequestBuilder);
        AddExtras(builder);
        Call(ad, "Fetch", Call(builder, "Finish"));
    }

    protected sealed record Wording(string Kind, string NotCreated, string CreationFailed);
}

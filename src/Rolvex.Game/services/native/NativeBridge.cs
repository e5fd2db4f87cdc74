namespace Rolvex;

/// <summary>
/// The component through which the game talks to one native service, or to its fake where the library is absent.
/// </summary>
public abstract class NativeBridge<TManager, TImplementation> : Component
    where TManager : NativeBridge<TManager, TImplementation>
    where TImplementation : class
{
    static readonly SceneSingleton<TManager> live = new(
        typeof(TManager).Name + " is only there once the shared scene has loaded."
    );

    /// <summary>The manager that started last; none once any manager has been destroyed.</summary>
    protected static TManager? instance => live.OrNull;

    protected TImplementation implementation { get; private set; } = null!;

    protected override void OnStart()
    {
        live.Set((TManager)this);
        Object.KeepAcrossScenes();
        implementation = CreateImplementation(NativeServices.IsLoaded);
        StartImplementation();
    }

    protected override void OnDestroy() => live.Set(null);

    protected abstract TImplementation CreateImplementation(bool native);

    protected abstract void StartImplementation();
}

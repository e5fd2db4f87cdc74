using Rolvex;

namespace Torvane.Core;

/// <summary>Passes the application's focus, pause and quit notifications on to code that is no component.</summary>
public sealed class ApplicationEvents : SingletonComponent<ApplicationEvents>
{
    public event Action<bool>? Focused;
    public event Action<bool>? Paused;
    public event Action? Quitting;

    protected override void OnFocus(bool focused) => Focused?.Invoke(focused);

    protected override void OnPause(bool paused) => Paused?.Invoke(paused);

    protected override void OnQuit() => Quitting?.Invoke();
}

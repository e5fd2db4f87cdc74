namespace Rolvex.StandIns;

/// <summary>A push service that registers anybody and never pushes.</summary>
public sealed class PushService : INotificationService
{
    public const string Token = "stand-in-push-token";

    public event Action<string?, string?>? RegistrationFinished;
    public event Action<string>? LaunchedFromRemote,
        LaunchedFromLocal;

    /// <summary>Makes registration fail with this text.</summary>
    public string? Error { get; set; }
    public NotificationTypes Types { get; private set; }

    public void RegisterTypes(NotificationTypes types) => Types = types;

    public void RegisterForRemote() =>
        Later.Run(() => RegistrationFinished?.Invoke(Error is null ? Token : null, Error));

    /// <summary>As if the player had opened the game by tapping a notification.</summary>
    public void Launch(string alert, bool remote) => (remote ? LaunchedFromRemote : LaunchedFromLocal)?.Invoke(alert);
}

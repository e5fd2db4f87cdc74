namespace Rolvex.Desktop;

/// <summary>A reason why the game cannot start here, worded as the one line the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    public const int ExitCode = 1;

    public void Print() => Console.Error.WriteLine($"Rolvex cannot start: {Message.ReplaceLineEndings(" ")}");
}

namespace Rolvex;

/// <summary>
/// The analytics client's log, which is discarded unless somebody installs a sink. No line holds a key.
/// </summary>
public static class Logger
{
    public static Action<string> logger { get; set; } = _ => { };

    public static void Log(string line) => logger(line);
}

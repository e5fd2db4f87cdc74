namespace Rolvex;

/// <summary>Receives every entry that the log processor records.</summary>
public interface ILogListener
{
    void Log(LogInfo info);
}

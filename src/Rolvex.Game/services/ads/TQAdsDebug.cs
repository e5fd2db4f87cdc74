/*
 * Passes messages to the game's log: plain ones while Configurator enables logging, errors in
 * either case.
 */
namespace Tq.Ads;

/// <summary>The advertising library's log.</summary>
public static class TQAdsDebug
{
    public static void Log(string message)
    {
        if (Configurator.IsLoggingEnabled())
            Rolvex.Log.Info(message);
    }

    public static void LogError(string message) => Rolvex.Log.Error(message);
}

using System.Globalization;

namespace Rolvex;

/// <summary>This run's start-up number and what the server's start-up reply told about the player.</summary>
public sealed class PlayerProfile
{
    public int startUpAppCounter;
    public string external_address = "";
    public string switch_server = "";
    public int switch_port;
    public string server_info = "";
    public bool server_require_update;
    public string country_code = "";
    public string create_date = "";
    public bool externalAddressLoaded;

    /// <summary>
    /// Making the profile counts a start-up, and saves it at once: a run killed before its next save still counts.
    /// </summary>
    public PlayerProfile()
    {
        startUpAppCounter = User.ReadStartupCounter() + 1;
        User.SetStartUpCounter(startUpAppCounter);
        GamePrefs.Save();
    }

    /// <summary>A day in the form that <see cref="create_date"/> has when the server gave none.</summary>
    public static string FormatCreateDate(DateTime day) => day.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);
}

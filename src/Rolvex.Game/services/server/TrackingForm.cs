namespace Rolvex;

/// <summary>One signed event for the game's server. The field names are the keys of the backup file.</summary>
public sealed class TrackingForm
{
    public string pass = "";
    public string did = "";
    public string type = "";
    public string levelType = "";
    public string v1 = "";
    public string v2 = "";
    public string extra = "";
    public string version = "";
    public string createDate = "";
    public string platform = "";
    public string env = "";

    /// <summary>How often the server refused it in this run. Not public, so not in the backup file.</summary>
    internal int refusals;
}

/*
 * Lets a tester download a bank of track signatures by name and pick one by number. DownloadBank
 * fetches the text and hands it to LevelsManager, whose signature list CheckTrackNumber then
 * reads. CheckTrackNumber runs on each update and keeps the last valid number in lastTrackEntered,
 * from which playSelectedTrack starts a race.
 */
using System.Collections;
using System.Globalization;

namespace Rolvex;

/// <summary>The track debugger: races a numbered track of a downloaded bank, or a typed signature.</summary>
public sealed partial class PopupDebug : BasePopup
{
    /// <summary>
    /// A float, so that the level count is rounded rather than cut: 13 tracks give 2.6, shown as 3
    /// levels.
    /// </summary>
    const float TracksPerLevel = 5;

    public Text bank = null!;
    public Text track = null!;
    public InputField signature = null!;
    public Text status = null!;
    public Text trackStatus = null!;
    public Text signatureStatus = null!;

    /// <summary>A typed signature is being played, so the flow sets no level up.</summary>
    public bool debugging;

    /// <summary>
    /// Counts from 1, and is -1 until a valid number is seen. Invalid text leaves the former number
    /// in place, so playSelectedTrack checks the range again.
    /// </summary>
    int lastTrackEntered = -1;

    /// <summary>The popup queue does not know about the debugger, so whatever waits for popups asks this too.</summary>
    public static bool IsOpen { get; private set; }

    static LevelsManager Levels => LevelsManager.instance;

    protected override void OnStart()
    {
        signature.Value = "";
        bank.Value = "master";
        track.Value = "1";
        status.Value = "Enter the bank name below";
        trackStatus.Value = "";
        signatureStatus.Value = Levels.getFileVersionInfo();
    }

    /// <summary>
    /// IsOpen follows the enabled state, so it holds for both ways of showing the popup.
    /// </summary>
    protected override void OnEnable() => IsOpen = true;

    protected override void OnDisable() => IsOpen = false;

    protected override void OnUpdate() => CheckTrackNumber();

    /// <summary>Opens at once, over whatever the queue is showing.</summary>
    public void show()
    {
        debugging = false;
        Object.Active = true;
    }

    /// <summary>
    /// Goes through the popup queue, unlike the overload without arguments, which activates the
    /// object directly and resets debugging.
    /// </summary>
    public void show(Action? callback) =>
        AddToQueue(PopupPriority.NORMAL, autoDismiss: true, new() { ["onComplete"] = callback });

    public override bool OnDisplay(PopupTask task) => true;

    public void load()
    {
        SoundManagerX.playSafe("button");
        StartRoutine(DownloadBank(bank.Value));
    }

    static string Complaint(string text) => $"<color=#AA2222>{text}</color>";

    IEnumerator DownloadBank(string name)
    {
        status.Value = $"loading... {name} bank.";
        HttpReply? reply = null;
        // Escaping keeps a typed name within one path segment: "a/b" is requested as "a%2Fb.txt".
        Http.Get(
            ContentHost.UrlOf($"levels/{Uri.EscapeDataString(name)}.txt"),
            ContentHost.MaxReplyBytes,
            answer => reply = answer
        );
        // The reply arrives through the callback, which sets the captured local; until then the
        // routine yields.
        while (reply is null)
            yield return null;

        if (reply.Error is { } error)
        {
            status.Value = $"Error downloading bank '{name}', {Complaint(error)}";
            EngineLog.Error(OutsideText.Escape(error));
            yield break;
        }
        Levels.parseStringAndLoadSignatures(reply.Text);
        // The range shown depends on the bank, so the typed number is judged again as soon as the
        // new signatures are in.
        CheckTrackNumber();
        int tracks = Levels.tracks_signatures.Length;
        int levels = Maths.RoundToInt(tracks / TracksPerLevel);
        status.Value = $"Tracks:<color=#22AA22>{tracks}</color>, Levels:<color=#22AA22>{levels}</color>";
    }

    void CheckTrackNumber()
    {
        string typed = track.Value;
        string[] signatures = Levels.tracks_signatures;
        // Zero and negative numbers get the same complaint as text that is no number. Spaces
        // around the digits are accepted.
        if (!int.TryParse(typed, CultureInfo.InvariantCulture, out int number) || number <= 0)
            trackStatus.Value = Complaint($"Numbers only accepted '{typed}'.");
        else if (number > signatures.Length)
            trackStatus.Value = $"{Complaint($"Invalid number {typed}")} Accepted between 1 and {signatures.Length}";
        else
        {
            lastTrackEntered = number;
            trackStatus.Value = $"{typed} = <color=#666699>{signatures[number - 1]}</color>";
        }
    }
}

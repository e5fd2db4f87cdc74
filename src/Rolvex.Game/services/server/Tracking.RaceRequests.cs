using System.Collections;

namespace Rolvex;

// The two requests about the running race, one at a time.
public sealed partial class Tracking
{
    public const string ResynchRequest = "resynch";
    public const string PlayRequest = "play";
    const int MaxPolls = 15;

    /// <summary>Set before a request; when it ends, one of the two runs and both are cleared.</summary>
    public Action? onResynchFail;
    public Action? onResynchSuccess;

    public bool lastResynchFail { get; private set; }
    public bool lastResynchDidnotComplete { get; private set; }

    /// <summary>While a request is in flight a new one is dropped, and the callbacks serve the one in flight.</summary>
    public void sendResynch(string requestName)
    {
        if (lastResynchDidnotComplete)
            return;

        int track = Progression.GetMasterTrackIndex();
        ServerForm form = new()
        {
            { "pass", OwnServer.Sign(Decimal(track)) },
            { "did", Device.UniqueId },
            { "version", Device.BundleVersion },
            { "level", Progression.ActiveLevel },
            { "track", track },
            { "env", OwnServer.Environment },
        };
        lastResynchFail = false;
        lastResynchDidnotComplete = true;
        StartRoutine(PostAndPoll(requestName + "/", form));
    }

    IEnumerator PostAndPoll(string path, ServerForm form)
    {
        HttpReply? reply = null;
        OwnServer.Post(path, form, answer => reply = answer);
        for (int polls = 0; reply is null && polls < MaxPolls; polls++)
            yield return Wait.Seconds(1);

        lastResynchDidnotComplete = false;
        lastResynchFail = reply is not { Succeeded: true };
        EngineLog.Info(
            lastResynchFail
                ? "<color=#FF3333><b>Resynch</b></color> WWW Error: " + OutsideText.Escape(reply?.Error ?? "no answer")
                : "<color=#33FFFF><b>Resynch</b></color> WWW response: " + OutsideText.Escape(reply!.Text)
        );

        var callback = lastResynchFail ? onResynchFail : onResynchSuccess;
        onResynchFail = onResynchSuccess = null;
        callback?.Invoke();
    }
}

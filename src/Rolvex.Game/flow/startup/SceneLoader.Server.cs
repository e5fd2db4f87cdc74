/*
 * Posts a start-up request and turns the reply into either the KELVO_LAMBDA_LOADED bit, which the
 * phase loop in OnUpdate waits for, or a popup offering a retry. Connect keeps a nonce in pass,
 * createWWW builds the form from it, and getExternalIPAddress checks the reply against the same
 * value. A retry goes through Connect again with a new nonce, while the phase stays as it is.
 */
namespace Rolvex;

// The exchange with the game's server that start-up waits for.
public sealed partial class SceneLoader
{
    string pass = "";

    void Connect()
    {
        // Must be set before the post, because createWWW reads it.
        pass = StartupExchange.NewNonce();
        OwnServer.Post("startup/", createWWW(), getExternalIPAddress);
    }

    ServerForm createWWW() => StartupExchange.Request(pass);

    void getExternalIPAddress(HttpReply reply)
    {
        // The reply may come after this component is destroyed, and must then touch no popup or
        // flag.
        if (IsDestroyed)
            return;

        Popups.instance.ClearAllPopupsOfType<PopupStatus>();
        if (!reply.Succeeded)
            EngineLog.Info("WWW Error: " + OutsideText.Escape(reply.Error));

        if (reply.IsNetworkError)
            connectionError();
        else if (reply.IsHttpError)
        {
            // An HTTP error sets the bit too, so start-up goes on without offering a retry.
            GameUtils.catchProfileTime("start-up request answered with an HTTP error");
            StartupExchange.TakeStoredCreateDate();
            loaded |= KELVO_LAMBDA_LOADED;
        }
        else if (StartupExchange.TakeReply(reply.Text, pass))
            loaded |= KELVO_LAMBDA_LOADED;
        else
            validationError();
    }

    void connectionError() => OfferRetry("Connection error", "Could not connect to server.");

    void validationError() => OfferRetry("Validation error", "Could not validate version with the server.");

    void OfferRetry(string title, string text) => Popups.Get<PopupGenericInfo>().show(title, text, "Retry", Retry);

    void Retry()
    {
        Popups.Get<PopupStatus>().show("Connecting...", "establishing connection, please wait...");
        Connect();
    }
}

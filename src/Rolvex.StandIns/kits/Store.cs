/*
 * Opens the store address with the application id escaped, so that reserved characters in it
 * cannot change the address, and shows a thank-you page in the game when Browser.Open returns
 * false.
 */
namespace Rolvex.StandIns;

/// <summary>The application store.</summary>
static class Store
{
    public static void Open(string applicationId)
    {
        if (!Browser.Open(GameSettings.Current.StoreUrl, Uri.EscapeDataString(applicationId)))
            Page.Show(
                "THANK YOU!",
                "This copy of Rolvex has no store page to leave a rating on, but we are glad that you like it."
            );
    }
}

/*
 * Offers no live manager, since Instance is null, and its page methods do nothing.
 */
namespace Rolvex;

// INTERIM
public sealed class CompanyInfoManager : Component
{
    public static CompanyInfoManager? Instance => null;

    public static void OpenPrivacyWebsite() { }

    public void DisplayPrivacyPolicy() { }

    public void DisplayTermsAndConditions() { }

    public void DisplayMoreGamesPage() { }
}

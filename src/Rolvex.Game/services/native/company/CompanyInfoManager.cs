namespace Rolvex;

/// <summary>The game's way to the maker's pages: support, more games, the company, privacy and terms.</summary>
public sealed class CompanyInfoManager : NativeBridge<CompanyInfoManager, CompanyInfoImplementation>
{
    public static CompanyInfoManager? Instance => instance;

    /// <summary>In the browser; where there is no website or no browser, the native library's page instead.</summary>
    public static void OpenPrivacyWebsite()
    {
        if (!Browser.Open(GameSettings.Current.WebsiteUrl, "privacy/") && NativeServices.IsLoaded)
            NativeServices.Call("tr_displayPrivacyPolicy");
    }

    public void DisplayCustomerSupportPage() => implementation.DisplayCustomerSupportPage();

    public void DisplayMoreGamesPage() => implementation.DisplayMoreGamesPage();

    public void DisplayCorporateInfo() => implementation.DisplayCorporateInfo();

    public void DisplayPrivacyPolicy() => implementation.DisplayPrivacyPolicy();

    public void DisplayTermsAndConditions() => implementation.DisplayTermsAndConditions();

    protected override CompanyInfoImplementation CreateImplementation(bool native) =>
        native ? Object.Add<CApiCompanyInfoImplementation>() : Object.Add<FakeCompanyInfoImplementation>();

    protected override void StartImplementation() => implementation.Initialize();
}

namespace Rolvex;

/// <summary>Opens nothing, for a build without the native library.</summary>
public sealed class FakeCompanyInfoImplementation : Component, CompanyInfoImplementation
{
    public void Initialize() { }

    public void DisplayCustomerSupportPage() { }

    public void DisplayMoreGamesPage() { }

    public void DisplayCorporateInfo() { }

    public void DisplayPrivacyPolicy() { }

    public void DisplayTermsAndConditions() { }
}

/*
 * Forwards each page request to NativeServices.Call under a fixed entry point name and ignores the
 * result. Initialize has to come first, since it connects the library. A name that no loaded
 * module offers throws EntryPointNotFoundException.
 */
namespace Rolvex;

/// <summary>The maker's pages, opened by the native library.</summary>
public sealed class CApiCompanyInfoImplementation : Component, CompanyInfoImplementation
{
    public void Initialize() => NativeServices.Connect();

    public void DisplayCustomerSupportPage() => NativeServices.Call("tr_displayCustomerSupportPage");

    public void DisplayMoreGamesPage() => NativeServices.Call("tr_displayMoreGamesPage");

    public void DisplayCorporateInfo() => NativeServices.Call("tr_displayCorporateInfo");

    public void DisplayPrivacyPolicy() => NativeServices.Call("tr_displayPrivacyPolicy");

    public void DisplayTermsAndConditions() => NativeServices.Call("tr_displayTermsAndConditions");
}

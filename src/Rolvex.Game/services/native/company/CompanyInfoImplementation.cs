/*
 * Lets CompanyInfoManager open pages without knowing whether the native or the fake implementation
 * answers.
 */
namespace Rolvex;

/// <summary>Opens the maker's pages.</summary>
public interface CompanyInfoImplementation
{
    void Initialize();
    void DisplayCustomerSupportPage();
    void DisplayMoreGamesPage();
    void DisplayCorporateInfo();
    void DisplayPrivacyPolicy();
    void DisplayTermsAndConditions();
}

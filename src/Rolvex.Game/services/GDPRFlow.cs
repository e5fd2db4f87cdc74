/*
 * Gives fixed answers: no country counts as EEA, and consent stands.
 */
namespace Rolvex;

// INTERIM
public static class GDPRFlow
{
    public static bool IsEEAUser(string countryCode) => false;

    public static bool IsConsentGiven() => true;
}

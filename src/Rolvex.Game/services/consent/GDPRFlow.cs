namespace Rolvex;

/// <summary>The consent rule: who has to be asked about targeted advertising, and what holds until they are.</summary>
public static class GDPRFlow
{
    public static IReadOnlyList<string> EEACountryCodes { get; } =
        "AT BE BG HR CY CZ DK EE FI FR DE EL HU IE IT LV LT LU MT NL PL PT RO SK SI ES SE UK GB NO IS LI BR CA".Split(
            ' '
        );

    public static bool IsEEAUser(string? countryCode) => EEACountryCodes.Contains(countryCode);

    public static bool IsConsentGiven() =>
        User.ReadTargetedAdsConsent() || User.ReadCountryCode() is { Length: > 0 } country && !IsEEAUser(country);
}

/*
 * Holds one question's type, state and flags as an immutable value that compares member by member
 * and prints all five.
 */
namespace Rolvex;

/// <summary>The user's standing on one question.</summary>
public readonly record struct ConsentData(
    ConsentType type,
    ConsentState state,
    bool shouldAskConsent,
    bool consentIsGiven,
    bool readOnly
)
{
    public override string ToString() =>
        $"<ConsentData> type: {type}, state: {state}, shouldAskConsent: {shouldAskConsent}, "
        + $"ConsentIsGiven: {consentIsGiven}, readOnly: {readOnly}";
}

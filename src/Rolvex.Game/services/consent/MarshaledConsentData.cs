using System.Runtime.InteropServices;

namespace Rolvex;

/// <summary>A <see cref="ConsentData"/> as the native library lays it out: five 32-bit integers.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MarshaledConsentData(
    int type,
    int state,
    int shouldAskConsent,
    int consentIsGiven,
    int readOnly
);

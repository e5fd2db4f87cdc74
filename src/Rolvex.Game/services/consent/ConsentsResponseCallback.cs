namespace Rolvex;

/// <summary>Receives fetched answers, on the native library's thread.</summary>
public delegate void ConsentsResponseCallback(FetchConsentResult result, ConsentData[] consents);

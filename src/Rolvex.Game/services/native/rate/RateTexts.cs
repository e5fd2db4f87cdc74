namespace Rolvex;

/// <summary>The words of the native rate popup, or the library's keys for them.</summary>
public readonly record struct RateTexts(string Title, string Message, string LaterButton, string OkButton);

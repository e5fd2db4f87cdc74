namespace Tq.Ads;

/// <summary>
/// Part of the library's surface; that network is only reached through mediation, so it needs no help.
/// </summary>
public sealed class TapjoyHelper;

namespace Rolvex.StandIns;

/// <summary>What an SDK raises at each turn of one showing. An interstitial has nothing to earn.</summary>
sealed record AdShow(Action Opened, Action Broken, Action Closed, Action? Tapped = null, Action? Earned = null);

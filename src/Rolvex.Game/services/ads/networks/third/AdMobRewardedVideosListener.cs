/*
 * Relays the rewarded video's failed-show and reward events to the placement through Relay, which
 * gets each event's sender; a load failure is only written to the log here.
 */
using Rolvex;

namespace Tq.Ads;

/// <summary>The events that only the third network's rewarded videos have.</summary>
sealed class AdMobRewardedVideosListener(AdMobPlacement owner)
    : AdMobListener(
        owner,
        "RewardedVideo",
        [("Broken", nameof(onAdFailedToShow)), ("Earned", nameof(onUserEarnedReward))]
    )
{
    public void onAdFailedToShow(object? sender, EventArgs args) =>
        Relay(
            sender,
            network =>
            {
                LogFailure("show", args);
                Owner.OnPlacementShown(network, false, "");
            }
        );

    public void onUserEarnedReward(object? sender, EventArgs args)
    {
        // Each value is read before Relay runs, and one that is missing or of another type becomes
        // "" or 0.
        string currency = Read(args, SdkNames.ThirdReward, "Currency") as string ?? "";
        // Math.Round takes a half to the even neighbour, so 2.5 is reported as 2 and 3.5 as 4.
        double amount = Read(args, SdkNames.ThirdReward, "Amount") as double? ?? 0;
        Relay(sender, network => Owner.OnPlacementRewarded(network, currency, (int)Math.Round(amount)));
    }

    protected override void LogLoadFailure(EventArgs args) => LogFailure("load", args);

    static void LogFailure(string action, EventArgs args)
    {
        Log.Error($"Failed to {action} AdMob Rewarded Video");
        if (Read(args, SdkNames.ThirdAdError, "Reason") is string reason)
            Log.Error(reason);
    }
}

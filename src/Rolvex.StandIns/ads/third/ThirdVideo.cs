/*
 * Gives a failed show its own event in place of the base class's plain close, and raises Earned
 * with a prize of the supply's reward at that moment; an attached receipt is only kept for
 * reading.
 */
namespace Rolvex.StandIns;

/// <summary>A rewarded video of the third network.</summary>
public sealed class ThirdVideo(string unit) : ThirdAd(unit)
{
    public event EventHandler? Broken,
        Earned;

    public ThirdSdk.Receipt? Receipt { get; private set; }

    protected override EventArgs NoFill => new ThirdSdk.VideoFailure(AdSupply.NoFill);

    public void Attach(ThirdSdk.Receipt receipt) => Receipt = receipt;

    public void Play() =>
        Show(
            broken: () => Raise(Broken, new ThirdSdk.VideoFailure(AdSupply.PlaybackError)),
            earned: () => Raise(Earned, new ThirdSdk.Prize(ThirdSdk.Supply.Reward))
        );
}

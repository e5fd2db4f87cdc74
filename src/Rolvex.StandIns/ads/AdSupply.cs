/*
 * Acts out a network's answers according to its switches. Fetch and Play go through Later, so
 * their callbacks come in a later frame and the switches count as they stand then, not at the
 * request. Play leads either to Broken alone, or to Opened and, once the screen ends, to End.
 */
namespace Rolvex.StandIns;

/// <summary>How well a stand-in network is doing. Tests make one slow, empty or failing.</summary>
public sealed class AdSupply
{
    public const string NoFill = "No advertisement is available.";
    public const string PlaybackError = "The advertisement could not be played.";
    public const string Currency = "reward";

    public float FetchSeconds { get; set; } = 0.2f;
    public bool IsEmpty { get; set; }
    public bool FailsToPlay { get; set; }
    public bool RewardsAfterClose { get; set; }
    public double Reward { get; set; } = 1;

    internal void Fetch(Action fetched, Action missing) =>
        Later.Run(() => (IsEmpty ? missing : fetched)(), FetchSeconds);

    internal void Play(AdShow show) =>
        Later.Run(() =>
        {
            if (FailsToPlay)
            {
                show.Broken();
                return;
            }
            AdScreen.Open(show.Earned is not null, show.Tapped, watched => End(show, watched));
            show.Opened();
        });

    void End(AdShow show, bool watched)
    {
        // A null here drops out of the sum below, which still holds Closed and so can be called;
        // the order of adding is the order of calling.
        Action? earned = watched ? show.Earned : null;
        (RewardsAfterClose ? show.Closed + earned : earned + show.Closed)!();
    }
}

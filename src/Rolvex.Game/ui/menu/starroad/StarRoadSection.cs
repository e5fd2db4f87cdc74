using System.Globalization;

namespace Rolvex;

/// <summary>The panel that lists the marbles won with stars, from the bottom up.</summary>
public sealed class StarRoadSection : Component
{
    /// <summary>The height of the bar when it is full.</summary>
    public const float RoadLength = 9000;

    /// <summary>How much taller the road is than the view onto it.</summary>
    public const float ScrollRange = 7928;

    public StarRoadStation[] stations = [];
    public UIRect bar = null!;
    public Text totalStars = null!;
    public ScrollView scroll = null!;
    public Animator wobbleAnim = null!;

    protected override void OnStart() => Refresh();

    public void show()
    {
        SoundManagerX.playSafe("popup");
        Object.Active = true;
        Refresh();
        wobbleAnim.Play(wobbleAnim.CurrentState);
    }

    public void hide() => Object.Active = false;

    public bool IsVisible() => Object.Active;

    public bool isShown() => IsVisible();

    /// <summary>Opens the road at the first marble to claim, or else at the player's progress.</summary>
    public void Refresh()
    {
        for (int i = 0; i < stations.Length; i++)
            stations[i].initialise(i);
        int stars = Objectives.TotalStars;
        totalStars.Value = stars.ToString(CultureInfo.InvariantCulture);
        bar.OffsetMax = bar.OffsetMax with { Y = -RoadLeftAt(stars) };

        int firstToClaim = Collectibles.GetFirstToClaimStarRoadMarbleIndex();
        float depth = RoadLeftAt(firstToClaim < 0 ? stars : Collectibles.StarsNeededFor(firstToClaim));
        scroll.NormalizedPosition = new(0, 1 - Maths.Clamp01(depth / ScrollRange));
    }

    float RoadLeftAt(int stars)
    {
        int starsToFill = Math.Max(1, stations.Length * Collectibles.StarsPerMarble);
        return (1 - Maths.Clamp01((float)stars / starsToFill)) * RoadLength;
    }
}

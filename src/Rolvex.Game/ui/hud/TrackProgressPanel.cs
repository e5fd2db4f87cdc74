/*
 * Shows how far the level has got and which races were won. setRaceIndex sets the bar's base and
 * the stations, after which updateProgress adds the running race's share to that base, so it
 * relies on the index being set first. Crowns are set separately and remain through a change of
 * index.
 */
namespace Rolvex;

/// <summary>The level's progress bar: a station for each race, and a crown on those the player won.</summary>
public sealed class TrackProgressPanel : Component
{
    const float BarPerRace = 0.2f;

    public Sprite stationOn = null!;
    public Sprite stationOff = null!;
    public Sprite stationOnLast = null!;
    public Sprite stationOffLast = null!;

    /// <summary>Element 0 is the start, here and in <see cref="crowns"/>.</summary>
    public Image[] stations = [];
    public SceneObject[] crowns = [];
    public Image bar = null!;
    public LayoutGroup layoutGroup = null!;

    int _raceIndex;
    int _totalTracks;
    float _lowPerc;
    int _framesToComputeLayout;

    protected override void OnUpdate()
    {
        if (!layoutGroup.Enabled)
            return;
        // setRaceIndex leaves the layout group on for one update, and the next switches it off.
        if (_framesToComputeLayout <= 0)
            layoutGroup.Enabled = false;
        else
            _framesToComputeLayout--;
    }

    public void setRaceIndex(int index, int totalTracks)
    {
        _raceIndex = index;
        _totalTracks = totalTracks;
        bar.FillAmount = _lowPerc = totalTracks > 0 ? (float)index / totalTracks : 0;
        for (int i = 1; i < stations.Length; i++)
        {
            var (on, off) = i == stations.Length - 1 ? (stationOnLast, stationOffLast) : (stationOn, stationOff);
            stations[i].Sprite = _raceIndex < i ? off : on;
            stations[i].Object.Active = totalTracks >= i;
        }
        layoutGroup.Enabled = true;
        _framesToComputeLayout = 1;
    }

    /// <summary>
    /// At race 2 of 5 the base is 0.4, so half of the race gives 0.5.
    /// </summary>
    public void updateProgress(float perc) => bar.FillAmount = perc * BarPerRace + _lowPerc;

    public void setCrown(int trackNumber)
    {
        // Tracks count from 0 and stations from 1. With 6 crowns, track 4 is station 5, while
        // track 5 gives 6 and is ignored.
        int station = trackNumber % crowns.Length + 1;
        if (trackNumber >= 0 && station < crowns.Length)
            ShowCrown(station, true);
    }

    public void resetAll()
    {
        // Element 0 is merely hidden; ShowCrown would also turn on the image of its parent.
        crowns[0].Active = false;
        for (int i = 1; i < crowns.Length; i++)
            ShowCrown(i, false);
    }

    public void fillUpAll()
    {
        setRaceIndex(_totalTracks, _totalTracks);
        bar.FillAmount = 1;
    }

    void ShowCrown(int station, bool won)
    {
        crowns[station].Active = won;
        crowns[station].Transform.Parent!.Object.Require<Image>().Enabled = !won;
    }
}

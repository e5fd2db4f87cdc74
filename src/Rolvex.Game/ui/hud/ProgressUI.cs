/*
 * Maps race numbers onto a fixed row of segments. showPrizes sets shift, the number of the race in
 * the first segment; refresh and hidePrizes count from it, so the row slides only when showPrizes
 * runs.
 */
namespace Rolvex;

/// <summary>A progress bar with a segment for each race and a final circle, each with a prize.</summary>
public sealed class ProgressUI : Component
{
    public List<ProgressSegmentUI> segments = [];
    public Image last_circle = null!;

    int shift;

    ScorePanel last_circle_prize => field ??= last_circle.Object.GetInChildren<ScorePanel>(includeInactive: true)!;

    static RaceState Race => RaceState.instance;

    public void refresh(int round, float current_path_progress)
    {
        int next = round - shift;
        last_circle.Color = next < Race.balls.Length - 1 ? ProgressSegmentUI.grey : ProgressSegmentUI.green;
        for (int i = 0; i < segments.Count; i++)
        {
            // With next at 3 and progress 0.5, segments 0 and 1 are full, segment 2 is half full
            // and segment 3 is grey; at progress 1, segment 3 lights up with an empty bar.
            if (i < next)
                segments[i].enable(i == next - 1 ? current_path_progress : 1);
            else if (i == next && current_path_progress >= 1)
                segments[i].enable(0);
            else
                segments[i].disable();
        }
    }

    public void showPrizes()
    {
        // With 5 segments, round 3 gives 0 and round 6 gives 2, which puts the current round in
        // the last segment.
        shift = Math.Max(0, Race.round - segments.Count + 1);
        ShowLastPrize();
    }

    public void hidePrizes()
    {
        last_circle_prize.Object.Active = false;
        for (int i = 0; i < segments.Count; i++)
        {
            if (i + shift != Race.round)
                segments[i].hidePrize();
        }
        if (Race.round == shift + segments.Count)
            ShowLastPrize();
    }

    void ShowLastPrize()
    {
        last_circle_prize.refresh();
        last_circle_prize.Object.Active = last_circle_prize.amount > 0;
    }
}

/*
 * Steps the start-up counter from 10 to 40 and records when RatingSchedule is due, answering each
 * prompt at once because the answer decides the next.
 */
using Rolvex.fsm;

namespace Rolvex.Tests;

public class RatingScheduleTests
{
    [GameFact]
    public void The_prompt_begins_at_level_four_backs_off_when_postponed_and_stops_when_refused()
    {
        using var host = new HeadlessHost();
        Progression.LastUnlockedLevel = 3;
        Assert.False(RatingSchedule.IsDue);

        Progression.LastUnlockedLevel = 4;
        List<int> askedAt = [];
        for (int startUp = 10; startUp <= 40; startUp++)
        {
            User.SetStartUpCounter(startUp);
            if (!RatingSchedule.IsDue)
                continue;

            // Postponing at 10, 11, 14, 18 and 21 brings the prompt back 1, 3, 4, 3 and 4
            // start-ups later; the refusal at 25 ends it.
            askedAt.Add(startUp);
            (startUp < 25 ? (Action)RatingSchedule.Postponed : RatingSchedule.Refused)();
        }
        Assert.Equal([10, 11, 14, 18, 21, 25], askedAt);
    }
}

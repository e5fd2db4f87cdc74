/*
 * Decides from saved counters whether to ask for a rating, and records the answer. Rating or
 * refusing ends the asking, since IsDue requires the Unanswered value; postponing only moves the
 * start-up at which it is next due.
 */
namespace Rolvex.fsm;

/// <summary>When the player is asked to rate the game, counted in start-ups.</summary>
public static class RatingSchedule
{
    const int FirstLevel = 4;
    const int Unanswered = 0;
    const int HasRated = 1;
    const int NeverAskAgain = 2;

    public static bool IsDue =>
        Progression.LastUnlockedLevel >= FirstLevel
        && User.ReadRateAppDone() == Unanswered
        && (User.ReadLastRateAppCounter() == 0 || User.ReadStartupCounter() >= User.ReadNextRateAppCounter());

    public static void Refused()
    {
        User.SaveRateAppDone(NeverAskAgain);
        NoteAnswer("Dont Show");
    }

    public static void Rated()
    {
        User.SaveRateAppDone(HasRated);
        NoteAnswer("Rate Now");
    }

    public static void Postponed()
    {
        // The last gap is read before NoteAnswer overwrites the last counter. From counters at 0,
        // postponing at start-up 10 gives 11, then 14, 18 and 21; any other gap leaves the next
        // counter unchanged.
        if (GapAfter(User.ReadNextRateAppCounter() - User.ReadLastRateAppCounter()) is { } gap)
            User.SaveNextRateAppCounter(User.ReadStartupCounter() + gap);
        NoteAnswer("Remind Later");
    }

    static int? GapAfter(int lastGap) =>
        lastGap switch
        {
            0 => 1,
            1 or 4 => 3,
            3 => 4,
            _ => null,
        };

    static void NoteAnswer(string answer)
    {
        EngineLog.Info("User selected " + answer);
        User.SaveLastRateAppCounter(User.ReadStartupCounter());
    }
}

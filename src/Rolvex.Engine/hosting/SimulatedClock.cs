/*
 * Keeps a calendar time and a separate count of elapsed ticks: Advance moves both and then rings
 * the alarms that are due, while SetLocal moves the calendar alone. An alarm is in the shared list
 * only while it is armed, and callbacks run outside the list's lock.
 */
namespace Rolvex.Engine;

/// <summary>A wall clock that moves only when it is told to. Its timers fire on the thread that moves it.</summary>
public sealed class SimulatedClock : TimeProvider
{
    readonly List<Alarm> alarms = [];
    DateTimeOffset now = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);
    long elapsedTicks;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => elapsedTicks;

    /// <summary>Sets the calendar, as a user would; no time passes for timers.</summary>
    public void SetLocal(DateTime local)
    {
        // With no kind set, the zone's offset is accepted, not the machine's: two hours ahead of
        // UTC, 14:00 is stored as 12:00.
        var wallTime = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        now = new DateTimeOffset(wallTime, Zone.GetUtcOffset(wallTime)).ToUniversalTime();
    }

    public void Advance(TimeSpan time)
    {
        now += time;
        elapsedTicks += time.Ticks;
        // Looked up afresh each time, since a callback may arm or dispose alarms; one armed for
        // now rings in this same call.
        while (TakeDueAlarm() is { } alarm)
            alarm.Ring();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    Alarm? TakeDueAlarm()
    {
        lock (alarms)
        {
            foreach (var alarm in alarms)
            {
                if (alarm.DueTicks > elapsedTicks)
                    continue;
                // Counted from now, not from when it was due: with a period of 1 s, advancing 5 s
                // rings once and sets the next for 6 s. Without a positive period the alarm is
                // disarmed. The list has changed, so the loop must end here.
                alarm.Change(alarm.Period > TimeSpan.Zero ? alarm.Period : Timeout.InfiniteTimeSpan, alarm.Period);
                return alarm;
            }
            return null;
        }
    }

    sealed class Alarm(SimulatedClock clock, Action ring) : ITimer
    {
        public Action Ring => ring;
        public long DueTicks { get; private set; }
        public TimeSpan Period { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.alarms)
            {
                clock.alarms.Remove(this);
                (DueTicks, Period) = (clock.elapsedTicks + dueTime.Ticks, period);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock.alarms.Add(this);
            }
            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}

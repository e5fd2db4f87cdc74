/*
 * Feeds a frame pacer with made-up times between drawings and counts the game frames it asks for,
 * so no test waits for a clock.
 */
using Rolvex.Desktop;

namespace Rolvex.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(30)]
    [InlineData(59)]
    [InlineData(75)]
    [InlineData(240)]
    public void The_game_runs_sixty_frames_a_second_at_any_drawing_rate(int drawsPerSecond)
    {
        var pacer = new FramePacer();

        // Twenty seconds of drawing should give 20 * 60 = 1200 frames; one either way allows for a
        // fraction left over.
        var frames = Enumerable
            .Range(0, 20 * drawsPerSecond)
            .Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1.0 / drawsPerSecond)));

        Assert.InRange(frames, 1199, 1201);
    }

    [Fact]
    public void An_uneven_sixty_hertz_monitor_gets_one_frame_for_each_refresh()
    {
        var pacer = new FramePacer();

        for (var i = 0; i < 600; i++)
            Assert.Equal(1, pacer.Advance(TimeSpan.FromSeconds(1.0 / 60 + (i % 2 == 0 ? -0.002 : 0.002))));
    }

    [Fact]
    public void Stalls_are_made_up_in_full_only_at_start_up()
    {
        var pacer = new FramePacer(startUpFrames: 40);

        // Of the 40 start-up frames this takes 15, which leaves 25 for the next stall; after that
        // the usual limit holds.
        Assert.Equal(15, pacer.Advance(TimeSpan.FromSeconds(15.5 / 60)));
        Assert.InRange(pacer.Advance(TimeSpan.FromSeconds(30)), 24, 25);
        Assert.InRange(pacer.Advance(TimeSpan.FromSeconds(30)), 1, FramePacer.MostFramesAtOnce);
    }

    [Fact]
    public void A_long_stall_is_not_replayed()
    {
        var pacer = new FramePacer();

        // The two calls without elapsed time would bring out any frames still owed from the stall.
        var frames =
            pacer.Advance(TimeSpan.FromSeconds(30)) + pacer.Advance(TimeSpan.Zero) + pacer.Advance(TimeSpan.Zero);

        Assert.Equal(FramePacer.MostFramesAtOnce, frames);
    }
}

/*
 * Checks, with a real window and renderer, the work that is meant to be done before play: full
 * garbage collections once a scene has settled, and shader programs built before they are needed.
 * Each scenario is a static method that GameLoadContext runs and that returns its counts as text,
 * which the test compares whole. The settling scenarios drive Housekeeping through Frame, which
 * leaves a chosen amount of garbage between its two calls.
 */
using Rolvex.Content;
using Rolvex.Desktop;

namespace Rolvex.Tests;

[Collection(DisplayFactAttribute.Collection)]
public class HousekeepingTests
{
    /// <summary>
    /// The tests hold the collection to exactly this frame: none after 29 quiet frames, one after
    /// the thirtieth.
    /// </summary>
    const int QuietFramesToSettle = 30;

    [DisplayFact]
    public void What_a_scene_makes_after_it_opens_is_collected_once_its_frames_go_quiet() =>
        Assert.Equal(
            "opened: 1, busy: 0, quiet but one: 0, settled: 1, quiet since: 0, busy again: 0",
            GameLoadContext.Run(Settling)
        );

    [DisplayFact]
    public void A_scene_that_makes_little_is_not_collected_again() =>
        Assert.Equal("opened: 1, settled: 0", GameLoadContext.Run(SettlingQuietly));

    // Effects are copied from templates outside every scene, found only through the fields of what copies them.
    [DisplayFact]
    public void Every_look_a_level_can_show_is_built_before_its_race() =>
        Assert.Equal("programs built in the race: 0", GameLoadContext.Run(Rehearsing));

    /// <summary>
    /// Holds templates only in its fields, one directly and one in an array, so that the rehearsal
    /// has to follow both kinds.
    /// </summary>
    sealed class Launcher : Component
    {
        public SceneObject puff = null!;
        public SceneObject[] shells = [];
    }

    static string Rehearsing()
    {
        using var easel = new Easel(multisamples: false);
        Easel.Card(new(0, 0, 10), 0xFF0000);
        var hidden = Easel.Card(new(1, 0, 10), 0x00FF00);
        // A material unlike that of the visible card, on an object that is then switched off, so
        // drawing alone would not meet it.
        hidden.SharedMaterial = Materials.Plastic(Color.White);
        hidden.Object.Active = false;
        var shell = SceneObject.Template("shell");
        shell.AddMesh(EffectParts.Sphere, Materials.Bubble(Color.White));
        var launcher = new SceneObject("launcher").Add(
            new Launcher { puff = EffectParts.OneShot("puff", 1).Sparks(8, 1, Color.White), shells = [shell] }
        );
        easel.Renderer.Draw();
        easel.Renderer.Rehearse();
        // Counted after the rehearsal; whatever the hidden object and the two clones still need
        // built shows up as a difference from this.
        var built = easel.Renderer.ProgramCount;

        hidden.Object.Active = true;
        launcher.puff.Clone(new Vector3(0, 0, 10), Quaternion.Identity);
        launcher.shells[0].Clone(new Vector3(-1, 0, 10), Quaternion.Identity);
        easel.Host.RunFrames(3);
        easel.Renderer.Draw();
        return $"programs built in the race: {easel.Renderer.ProgramCount - built}";
    }

    static string Settling()
    {
        using var easel = new Easel();
        var housekeeping = new Housekeeping(easel.Renderer);
        var steps = new List<string>();
        // The runtime counts full collections since the process began, so only differences mean
        // anything. Note moves the mark each time, and each step reports its own collections
        // alone.
        var counted = GC.CollectionCount(GC.MaxGeneration);
        void Note(string step)
        {
            var now = GC.CollectionCount(GC.MaxGeneration);
            steps.Add($"{step}: {now - counted}");
            counted = now;
        }

        easel.Host.Open(() => { });
        Frame(housekeeping);
        Note("opened");
        // Pictures and replies arriving: frames that leave megabytes behind.
        for (var i = 0; i < 8; i++)
            Frame(housekeeping, garbage: 1 << 20);
        Note("busy");
        // Stops one frame short of settling, so that the single frame after it shows the
        // collection falling due just then.
        for (var i = 0; i < QuietFramesToSettle - 1; i++)
            Frame(housekeeping);
        Note("quiet but one");
        Frame(housekeeping);
        Note("settled");
        for (var i = 0; i < 3 * QuietFramesToSettle; i++)
            Frame(housekeeping);
        Note("quiet since");
        // Only a new scene or level starts the watch again.
        for (var i = 0; i < 8; i++)
            Frame(housekeeping, garbage: 1 << 20);
        for (var i = 0; i < 3 * QuietFramesToSettle; i++)
            Frame(housekeeping);
        Note("busy again");
        return string.Join(", ", steps);
    }

    /// <summary>
    /// The counterpart of Settling: 90 frames leave 16 KiB each, about 1.4 MiB in all, where the
    /// busy frames there leave 1 MiB apiece. That little must not bring on a second collection.
    /// </summary>
    static string SettlingQuietly()
    {
        using var easel = new Easel();
        var housekeeping = new Housekeeping(easel.Renderer);
        var before = GC.CollectionCount(GC.MaxGeneration);
        easel.Host.Open(() => { });
        Frame(housekeeping);
        var opened = GC.CollectionCount(GC.MaxGeneration);
        for (var i = 0; i < 3 * QuietFramesToSettle; i++)
            Frame(housekeeping, garbage: 16 << 10);
        return $"opened: {opened - before}, settled: {GC.CollectionCount(GC.MaxGeneration) - opened}";
    }

    /// <summary>
    /// One frame as Housekeeping sees it. A garbage of 1 &lt;&lt; 20 is made as 64 arrays of 16
    /// KiB; a single array of that size would go to the large object heap, which is collected only
    /// along with the oldest generation. Zero makes none, a quiet frame.
    /// </summary>
    static void Frame(Housekeeping housekeeping, int garbage = 0)
    {
        housekeeping.BeforeDrawing();
        // In small pieces, as a scene makes it, which only the young generation's collections see.
        for (var made = 0; made < garbage; made += 16 << 10)
            GC.KeepAlive(new byte[16 << 10]);
        housekeeping.AfterDrawing();
    }
}

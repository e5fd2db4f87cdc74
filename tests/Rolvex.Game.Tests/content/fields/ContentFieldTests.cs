/*
 * Walks the game's objects with UnfilledFields and reports fields left null though their type
 * forbids it. The first test plays a windowless game from the consent dialog to the farewell and
 * walks the scene at each stop, as a walk sees only what is there at that moment. The second test
 * proves the walker itself on a small tree of Holder components and Entry records with known gaps.
 */
using Rolvex.Content;
using Rolvex.Playtest;

namespace Rolvex.Tests;

public sealed class ContentFieldTests
{
    [GameFact]
    public void Every_scene_screen_and_template_fills_every_field_whose_type_says_it_is_never_null()
    {
        using var game = new WindowlessGame();
        var fields = new UnfilledFields();
        game.Start();
        // Walked once before the consent dialog is up and again with it, since tapping ACCEPT
        // moves the game on.
        fields.Walk(Scenes.Roots);
        game.AwaitPopup<PopupFirstConsent>();
        fields.Walk(Scenes.Roots);
        game.Host.Tap("ACCEPT");

        // The tutorial, the tower and a race of a level, each with every dialog, and the farewell.
        game.AwaitScene(SceneNames.MainGame);
        // Each scene must have been reached before it is walked, so every load is followed by a
        // wait.
        WalkWithEveryDialog();
        SceneLoader.LoadScene(SceneNames.Menu);
        game.AwaitScene(SceneNames.Menu);
        WalkWithEveryDialog();
        game.EnterLevel(3, raceIndex: 1);
        WalkWithEveryDialog();
        SceneLoader.LoadScene(SceneNames.ClosingGame);
        game.Await("the farewell", () => Scenes.ActiveName == SceneNames.ClosingGame);
        fields.Walk(Scenes.Roots);

        Assert.True(fields.Found.Count == 0, $"Left null:\n{string.Join('\n', fields.Found)}");

        void WalkWithEveryDialog()
        {
            // Every dialog is fetched before the walk, so that the walk covers them along with the
            // scene.
            foreach (var template in PopupTemplates.All)
                Assert.NotNull(Popups.Get(template.Type));
            fields.Walk(Scenes.Roots);
        }
    }

    [GameFact]
    public void A_field_left_null_is_named_with_its_object_also_in_a_template_or_a_record_that_a_field_holds()
    {
        using var host = new HeadlessHost();
        var template = SceneObject.Template("template");
        // This holder is left wholly unfilled, so each field that is asked for is reported on
        // template/part.
        template.AddChild("part").Add<Holder>();
        // Filled but for its name, so its one line in the result shows that the walk followed the
        // Link of a record to reach it.
        var linked = SceneObject.Template("linked").Add<Holder>();
        linked.filled = linked.Transform;
        linked.template = template;
        linked.Settable = linked.Transform;
        linked.optional = null;
        var holder = new SceneObject("holder")
            .AddChild("child")
            .Add(
                new Holder
                {
                    template = template,
                    optional = null,
                    entries = [new("first", null, []), null!, new(null!, null, [new("inner", null, [null!])])],
                    keyed = new() { ["part"] = new("kept", linked, [null!]), ["none"] = null! },
                }
            );
        // Can only be set once the holder has been added and has a Transform. Its name stays null
        // on purpose.
        holder.filled = holder.Transform;

        var fields = new UnfilledFields();
        fields.Walk([holder.Transform.Root.Object]);

        // Sorted with capitals before small letters. Paths read from the inside out, and a
        // dictionary's values go by position, so the null under "none" is keyed[1]. The template
        // is held by both holder and linked, yet its gaps are listed once.
        Assert.Equal(
            [
                "Entry.Label in Holder.entries[2] on holder/child",
                "Entry.Parts[0] in Entry.Parts[0] in Holder.entries[2] on holder/child",
                "Entry.Parts[0] in Holder.keyed[0] on holder/child",
                "Holder.Settable on holder/child",
                "Holder.Settable on template/part",
                "Holder.entries[1] on holder/child",
                "Holder.filled on template/part",
                "Holder.keyed[1] on holder/child",
                "Holder.name on holder/child",
                "Holder.name on linked",
                "Holder.name on template/part",
                "Holder.template on template/part",
            ],
            fields.Found
        );
    }

    // Content fills what is public; what a component keeps to itself, or may leave empty, is not asked for.
    sealed class Holder : Component
    {
        public Transform filled = null!;
        /// <summary>
        /// Null in both holders and absent from the result, as its type allows null.
        /// </summary>
        public Transform? optional;
        public SceneObject template = null!;
        public string name = null!;
        public List<Holder> none = [];
        public List<Entry> entries = [];
        public Dictionary<string, Entry> keyed = [];
        /// <summary>
        /// Never filled and never reported, like Kept with its private setter.
        /// </summary>
        Transform mine = null!;

        public Transform Settable { get; set; } = null!;
        public Transform Kept { get; private set; } = null!;

        public Transform Mine => mine;
    }

    // A record that a component holds, as an animation's transitions are held; what it points to is walked too.
    sealed record Entry(string Label, Holder? Link, List<Entry> Parts);
}

/*
 * Drives the popup queue through real requests and checks the order in which dialogs are shown and
 * completed. The constructor opens a scene whose registry also holds the dialog types declared at
 * the end of the class. Those note their name in the events list when displayed, and Ask adds a
 * completion that notes the name with "done". Most tests queue a few requests, let CloseAll drain
 * the queue by hiding one head after another, and then compare the whole list.
 */
using Rolvex.Content;
using static Rolvex.PopupPriority;

namespace Rolvex.Tests;

public sealed class PopupQueueTests : HostedTest
{
    /// <summary>
    /// Static because the dialogs are made from templates and have no reference to the test object.
    /// </summary>
    static readonly List<string> events = [];

    public PopupQueueTests() => OpenScene();

    [GameFact]
    public void Requests_wait_behind_their_equals_and_betters_and_complete_after_their_slide()
    {
        Ask<A>("high", HIGH);
        Assert.Empty(host.Log);
        Ask<B>("low", LOW);
        Ask<B>("first", NORMAL);
        Ask<A>("second", NORMAL);
        // The list in the message is the queue before "second" goes in: high (A), first (B), low
        // (B). "first" has already passed "low", as its priority is higher.
        Assert.Equal("A not shown immediately. Popup list: A,B,B", host.Log[^1].Message);

        Popups.Get<A>().hide();
        // Hiding only starts the slide, so "high done" must not be there yet.
        Assert.True(Popups.instance.isThereAnyPopupAnymating());
        Assert.Equal(["high"], events);
        CloseAll();
        Assert.Equal(["high", "high done", "first", "first done", "second", "second done", "low", "low done"], events);
    }

    [GameTheory]
    [InlineData(true, "head, urgent, head done, urgent done")]
    [InlineData(false, "head, urgent, urgent done, head, head done")]
    public void A_displaced_head_is_completed_or_comes_back(bool autoDismiss, string expected)
    {
        Ask<A>("head", NORMAL, autoDismiss);
        Ask<B>("urgent", HIGH);
        // Leaves time for the displaced head to slide away. With autoDismiss it is completed at
        // that point, before "urgent" is; without it the head stays queued and is displayed a
        // second time.
        host.RunSeconds(1);
        Assert.False(Popups.Get<A>().IsVisible());
        CloseAll();
        Assert.Equal(expected, string.Join(", ", events));
    }

    [GameFact]
    public void A_request_from_a_completion_goes_before_one_that_was_waiting()
    {
        // The completion here queues "sequel" in place of noting "head done". Although LOW, the
        // sequel is shown before the NORMAL request, so completions have to run before the next
        // waiting request is shown.
        Popups
            .Get<A>()
            .AddToQueue(NORMAL, false, new() { ["name"] = "head", ["onComplete"] = () => Ask<A>("sequel", LOW) });
        Ask<B>("waiting", NORMAL);
        CloseAll();
        Assert.Equal(["head", "sequel", "sequel done", "waiting", "waiting done"], events);
    }

    [GameFact]
    public void Clearing_a_type_drops_all_its_requests_silently_but_only_while_it_is_visible()
    {
        Ask<A>("one", NORMAL);
        Ask<B>("other", NORMAL);
        Ask<A>("two", NORMAL);
        // B is still waiting behind A here, so this call changes nothing. The next one finds A
        // visible and drops both "one" and "two" without running their completions.
        Popups.instance.ClearAllPopupsOfType<B>();
        Popups.instance.ClearAllPopupsOfType<A>();
        CloseAll();
        Assert.Equal(["one", "other", "other done"], events);
    }

    [GameFact]
    public void Closing_a_dialog_that_was_opened_without_a_request_leaves_the_queue_alone()
    {
        Ask<B>("earlier", NORMAL);
        CloseAll();
        Ask<A>("head", NORMAL);
        // This B has already served "earlier". Opening it by hand and hiding it must neither run
        // that old completion again nor take the A request off the queue.
        B direct = Popups.Get<B>();
        direct.Object.Active = true;
        direct.hide();
        host.RunSeconds(1);

        Assert.False(direct.IsVisible());
        Assert.True(Popups.instance.IsPopupTypeShown(typeof(A)));
        Assert.Equal(["earlier", "earlier done", "head"], events);
    }

    [GameFact]
    public void A_dialog_without_an_animator_completes_within_hide()
    {
        Ask<Still>("still", NORMAL);
        Popups.Get<Still>().hide();
        // The first hide has already completed the request, so a repeated one must not add a
        // second "still done".
        Popups.Get<Still>().hide();
        Assert.Equal(["still", "still done"], events);
    }

    [GameFact]
    public void The_head_is_shown_again_in_the_next_scene_and_a_question_is_answered_there()
    {
        Ask(events);
        // The new scene has a new registry and new dialogs, so the request and its answer
        // callbacks must outlive the old ones.
        OpenScene();
        host.Tap("Sure");
        host.RunSeconds(1);
        Assert.Equal(["yes"], events);
    }

    [GameFact]
    public void A_question_takes_the_last_answer_and_counts_being_displaced_as_no()
    {
        Ask(events);
        Popups.Get<PopupGenericConfirm>().onConfirmNo();
        // Comes while the dialog is still sliding out, so the callback hasn't run and this answer
        // replaces the "no".
        Popups.Get<PopupGenericConfirm>().onConfirmYes();
        host.RunSeconds(1);
        Ask(events);
        Popups.Get<PopupStatus>().show("Connecting...", "Please wait", () => events.Add("status done"));
        host.RunSeconds(1);
        Assert.Equal(["Connecting...", "Please wait"], UIProbe.Texts());

        // Clearing is silent, which is why "status done" is missing from the events.
        Popups.instance.ClearAllPopupsOfType<PopupStatus>();
        host.RunSeconds(1);
        Assert.Equal(["yes", "no"], events);
        Assert.Empty(UIProbe.Texts());
    }

    [GameFact]
    public void Notices_in_a_row_show_their_own_texts_after_a_delay_of_three_seconds_at_most()
    {
        Popups.Get<PopupDelay>().show(10, null);
        Popups.Get<PopupGenericInfo>().show("One", "first", "Next", () => events.Add("read"));
        Popups.Get<PopupGenericInfo>().show("Two", "second", "Done");
        host.RunSeconds(2.9f);
        Assert.Empty(UIProbe.Texts());

        // The delay was asked for as 10 seconds. Nothing shows at 2.9, yet the button must be
        // there by 4.4, so the request has been cut to about three.
        host.Tap("Next", maxSeconds: 1.5f);
        host.RunSeconds(1);
        Assert.Equal(["Two", "second", "Done"], UIProbe.Texts());
        Assert.Equal(["read"], events);
    }

    [GameFact]
    public void Missing_templates_registries_and_parameters_of_the_wrong_type_are_reported()
    {
        Assert.Contains(nameof(Probe), Assert.Throws<InvalidOperationException>(() => Popups.Get<Probe>()).Message);
        PopupTask task = BasePopup.CreatePopupTask(typeof(A), LOW, false, new() { ["delay"] = 1 });
        // The stored value is a boxed int while the default makes the expected type float, and a
        // boxed int can't be unboxed as a float.
        Assert.Throws<InvalidCastException>(() => task.GetParam("delay", 0f));

        A orphan = Popups.Get<A>();
        // An empty scene has no registry, so the dialog kept from the old scene has nowhere to
        // queue its request.
        host.Open(() => { });
        orphan.AddToQueue(NORMAL, false, []);
        Assert.Equal(
            ["Unable to find popup Probe", "Popups instance couldn't be found in the scene"],
            host.Errors.Select(line => line.Message)
        );
    }

    static void Ask(List<string> answers) =>
        Popups
            .Get<PopupGenericConfirm>()
            .show("Title", "Question", "Sure", "Never", () => answers.Add("yes"), () => answers.Add("no"));

    static void Ask<T>(string name, PopupPriority priority, bool autoDismiss = false)
        where T : Probe =>
        Popups
            .Get<T>()
            .AddToQueue(
                priority,
                autoDismiss,
                new() { ["name"] = name, ["onComplete"] = () => events.Add(name + " done") }
            );

    void OpenScene() =>
        host.Open(() =>
            SceneUI.PopupCanvas().GetInChildren<Popups>()!.templates = [
                .. PopupTemplates.All,
                PopupTemplate.Of<A>(a => a.Sliding()),
                PopupTemplate.Of<B>(b => b.Sliding()),
                PopupTemplate.Of<Still>(_ => { }),
            ]
        );

    /// <summary>
    /// The condition is polled while frames run, and hides the head only when no slide is in
    /// progress. It fails if the queue doesn't empty in the time that RunUntil allows.
    /// </summary>
    void CloseAll() =>
        Assert.True(
            host.RunUntil(() =>
            {
                if (Popups.instance.GetCurrentTask() is { } head && !Popups.instance.isThereAnyPopupAnymating())
                    Popups.Get(head.Type)!.hide();
                return !Popups.instance.isThereAnyPopupShown();
            })
        );

    class Probe : BasePopup
    {
        public override bool OnDisplay(PopupTask task)
        {
            events.Add(task.GetParam("name", ""));
            return true;
        }
    }

    sealed class A : Probe;

    sealed class B : Probe;

    sealed class Still : Probe;
}

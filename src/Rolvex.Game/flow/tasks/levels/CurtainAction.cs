namespace Rolvex.fsm;

/// <summary>
/// Opens a curtain that was closed over the scene, once what it hid is ready. A close only marks the place: the task
/// that leaves closes the curtain itself and waits for it.
/// </summary>
public sealed class CurtainAction() : InstantAction("Curtain")
{
    public TaskParameter<bool> open = false;

    public override string Label =>
        $"{base.Label} <b>{(open.Value ? "<color=#116611>OPEN</color>" : "<color=#991111>CLOSE</color>")}</b>";

    protected override void Run()
    {
        if (open.Value)
            Curtain.instance.open();
    }
}

namespace Rolvex.fsm;

/// <summary>Marks where the curtain opens or closes; the curtain moves by itself.</summary>
public sealed class CurtainAction() : InstantAction("Curtain")
{
    public TaskParameter<bool> open = false;

    public override string Label =>
        $"{base.Label} <b>{(open.Value ? "<color=#116611>OPEN</color>" : "<color=#991111>CLOSE</color>")}</b>";

    protected override void Run() { }
}

namespace Rolvex;

/// <summary>Flippers that bat marbles back up the slope.</summary>
public sealed class Shuffler09 : ShufflerBase
{
    public Animator animator = null!;

    public override void register() => animator.Enabled = true;

    public override void unregister() => animator.Enabled = false;
}

/*
 * Holds an id and two flags; refreshIcon leaves them unchanged.
 */
namespace Rolvex;

// INTERIM
public sealed class MenuPowerupBox : Component
{
    public int id;
    public bool locked;
    public bool looping;

    public void refreshIcon() { }
}

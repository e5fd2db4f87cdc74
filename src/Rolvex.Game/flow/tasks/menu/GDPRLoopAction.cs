/*
 * Clears the status popups, then has the menu set up a level of type MENU.
 */
namespace Rolvex.fsm;

/// <summary>Sets the menu's tower up.</summary>
public sealed class GDPRLoopAction() : InstantAction("GDPR Loop")
{
    protected override void Run()
    {
        Popups.instance.ClearAllPopupsOfType<PopupStatus>();
        RolvexMenu.instance.setupNextLevel(LevelType.MENU);
    }
}

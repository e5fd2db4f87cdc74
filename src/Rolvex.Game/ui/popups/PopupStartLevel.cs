/*
 * Invokes the end-of-race callback at once if there is one, whatever the other arguments.
 */
namespace Rolvex;

// INTERIM
public sealed class PopupStartLevel : BasePopup
{
    public override bool OnDisplay(PopupTask task) => true;

    public void show(ushort level, bool endOfRace, int crowns, int incompleteTrack, Action? onEndOfRaceButton) =>
        onEndOfRaceButton?.Invoke();
}

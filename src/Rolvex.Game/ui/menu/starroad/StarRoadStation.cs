/*
 * Shows one marble of the road in the state worked out by initialise, which must run first because
 * it sets the index that Marble reads. A claim closes the road and opens a popup, whose answer
 * passes the marble to MarblePrize.
 */
using System.Globalization;

namespace Rolvex;

/// <summary>One marble of the star road: locked, ready to claim, or owned.</summary>
public sealed class StarRoadStation : Component
{
    public Text number = null!;
    public SceneObject activeYellow = null!;
    public SceneObject inactiveDarkBlue = null!;
    public SceneObject lockedPanel = null!;
    public SceneObject claimPanel = null!;
    public SceneObject unlockedPanel = null!;
    public UIBall unlockedBall = null!;
    public UIBall claimBall = null!;

    int _index;

    MarbleItem Marble => Collectibles.StarRoadMarbles[_index];

    public void initialise(int stationNum)
    {
        _index = stationNum;
        number.Value = Collectibles.StarsNeededFor(_index).ToString(CultureInfo.InvariantCulture);
        bool reached = Collectibles.IsStarRoadMarbleUnlocked(_index),
            owned = Collectibles.IsStarRoadMarbleClaimed(_index);
        activeYellow.Active = reached;
        inactiveDarkBlue.Active = lockedPanel.Active = !reached;
        claimPanel.Active = reached && !owned;
        unlockedPanel.Active = reached && owned;
        // A locked station never shows its marble, so the skins are left alone.
        if (!reached)
            return;
        unlockedBall.setUV((byte)Marble.id);
        claimBall.setUV((byte)Marble.id);
    }

    public void ClaimButtonClick()
    {
        AssetsManager.instance.starRoadSection?.hide();
        // Kept in a local so that the callback claims the marble the popup showed, even if the
        // station is initialised again meanwhile.
        MarbleItem marble = Marble;
        Popups
            .Get<PopupNewMarbleUnlocked>()
            .show(marble.name, (byte)marble.id, select => MarblePrize.Claim(marble, select));
    }
}

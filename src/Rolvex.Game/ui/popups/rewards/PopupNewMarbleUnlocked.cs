namespace Rolvex;

/// <summary>A marble claimed on the star road.</summary>
public sealed class PopupNewMarbleUnlocked : MarblePrizePopup
{
    protected override void Present(string name)
    {
        marbleName.Value = name;
        SoundManagerX.playSafe("unlock_marble");
    }
}

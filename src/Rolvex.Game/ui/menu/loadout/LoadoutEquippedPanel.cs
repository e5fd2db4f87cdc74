/*
 * Gives the chosen tab the on sprite and the rest the off sprite, then announces the index.
 */
namespace Rolvex;

/// <summary>The tabs of the loadout banks.</summary>
public sealed class LoadoutEquippedPanel : Component
{
    public Sprite tabOn = null!;
    public Sprite tabOff = null!;
    public UIOptionButton[] tabs = [];

    public event Action<int>? onChanged;

    public void OnTabChange(int index)
    {
        for (int i = 0; i < tabs.Length; i++)
            tabs[i].Require<Image>().Sprite = i == index ? tabOn : tabOff;
        // Raised even if that tab was already on.
        onChanged?.Invoke(index);
    }
}

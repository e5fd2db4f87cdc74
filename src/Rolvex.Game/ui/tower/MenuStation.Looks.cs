using System.Globalization;

namespace Rolvex;

// The number, and the look of a level that is played, current or locked.
public sealed partial class MenuStation
{
    const int LargestShownNumber = 999;

    /// <summary>The places, from the left, of a number with one, two and three digits.</summary>
    public MenuStationDigits[] d1 = [];
    public MenuStationDigits[] d2 = [];
    public MenuStationDigits[] d3 = [];
    public SceneObject[] starsON = [];
    public SceneObject[] starsOFF = [];
    public SceneObject[] starsFlashEffect = [];

    // Every station but the cannon's has these looks; the cannon's only keeps its number.
    public SceneObject? currentActiveEffect;
    public SceneObject? baseWithStars;
    public SceneObject? baseFlat;
    public SceneObject? baseFlatON;
    public SceneObject? baseFlatOFF;
    public SceneObject? playIconON;
    public SceneObject? playIconOFF;
    public SceneObject? lockIcon;
    public Material? unlockedMaterial;
    public Material? unlockedTransitionMaterial;
    public Material? tobeUnlockedMaterial;
    public Material? lockedMaterial;
    public MeshFilter? baseStationSimple;
    public MeshFilter? baseStationWithStars;

    SceneObject? currentIcon;

    public void RefreshDigits(ushort level)
    {
        number = level;
        string text = Math.Min((int)level, LargestShownNumber).ToString(CultureInfo.InvariantCulture);
        foreach (MenuStationDigits[] places in (MenuStationDigits[][])[d1, d2, d3])
        foreach (var (place, shapes) in places.Index())
        foreach (var (digit, shape) in shapes.digits.Index())
            shape.Active = places.Length == text.Length && text[place] == '0' + digit;
    }

    /// <summary>The look of a level that has been won.</summary>
    public void MakeItPlayable(int earnedStars)
    {
        ShowBase(withStars: true);
        totalStars = earnedStars;
        for (int i = 0; i < starsON.Length; i++)
        {
            starsON[i].Active = i < earnedStars;
            starsOFF[i].Active = i >= earnedStars;
        }
        EnableClick();
    }

    /// <param name="enableInmediatelly">Otherwise the station comes alive when the marble arrives.</param>
    public void MakeItCurrentLevelPlayable(bool enableInmediatelly)
    {
        currentPlayable = true;
        currentIcon = playIconOFF;
        ShowBase(withStars: false);
        SetBaseMaterial(unlockedMaterial);
        if (enableInmediatelly)
            EnableClick();
        else
            LightFlatBase(false);
    }

    public void MakeItLocked(bool willBeNextUnlocked)
    {
        playButtonEnabled = currentPlayable = false;
        ShowIcon(lockIcon);
        ShowBase(withStars: false);
        LightFlatBase(false);
        SetBaseMaterial(willBeNextUnlocked ? tobeUnlockedMaterial : lockedMaterial);
    }

    public void EnableClick()
    {
        playButtonEnabled = true;
        ShowIcon(playIconOFF);
        if (currentPlayable)
            LightFlatBase(true);
        SetBaseMaterial(unlockedMaterial);
    }

    public void refreshColour() => SetColourBasedOnProgression();

    // The episode chooses the paint, whatever the track is painted with.
    protected override void Paint(Vector2 uv) => SetColourBasedOnProgression();

    void SetColourBasedOnProgression()
    {
        if (baseStationSimple is not null)
            SharedAssets.instance.setUVColour(baseStationSimple, TowerPieces.BasePaint);
        if (baseStationWithStars is not null)
            SharedAssets.instance.setUVColour(baseStationWithStars, TowerPieces.BasePaint);
    }

    // For what only a station with looks does: the cannon's is never asked.
    T Look<T>(T? look)
        where T : class => look ?? throw new InvalidOperationException($"The station {number} has no looks.");

    void ShowIcon(SceneObject? icon)
    {
        currentIcon = icon;
        playIconON?.Active = icon == playIconON;
        playIconOFF?.Active = icon == playIconOFF;
        lockIcon?.Active = icon == lockIcon;
    }

    void ShowBase(bool withStars)
    {
        baseWithStars?.Active = withStars;
        baseFlat?.Active = !withStars;
    }

    void LightFlatBase(bool lit)
    {
        baseFlatON?.Active = lit;
        currentActiveEffect?.Active = lit;
        baseFlatOFF?.Active = !lit;
    }

    void SetBaseMaterial(Material? material)
    {
        baseFlat?.Require<MeshRenderer>().SharedMaterial = material;
        baseWithStars?.Require<MeshRenderer>().SharedMaterial = material;
    }
}

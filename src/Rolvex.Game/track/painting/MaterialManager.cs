namespace Rolvex;

/// <summary>
/// Gives a level its mood, and plays the flash, highlight and ghost transitions of the shared materials.
/// </summary>
public sealed partial class MaterialManager
{
    const string Whiteness = "_WhiteTranx";
    const string EffectEnabled = "_EffectEnabled";
    const string EffectColor = "_EffectColor";
    const float FlashRate = 1.5f;
    const float ClairVoyanceRate = 5;
    const float XrayRate = 3;

    public Material pipesMaterial = null!;
    public Material ghostMaterial = null!;
    public Material backgroundMaterial = null!;
    public Material decoMaterial = null!;
    public Color clairVoyanceColour = GameUtils.HexToColor(0x000076FF);

    bool applyClairVoyanceEffect;
    bool _ghost;
    bool applyXrayEffect;
    bool applyWhiteToNormalEffect;

    // 1 while coming on or held on, -1 while going off, 0 when off.
    int x_dir;
    int c_dir;

    // Shared by the three transitions, of which only one runs at a time.
    float timer;
    bool pendingSwap;

    public void bindMaterials()
    {
        AssetsManager assets = AssetsManager.instance;
        pipesMaterial = assets.pipesMaterial;
        ghostMaterial = assets.ghostMaterial;
        backgroundMaterial = assets.backgroundMaterial;
        decoMaterial = assets.decoMaterial;
    }

    public void update(float deltaTime)
    {
        if (applyWhiteToNormalEffect)
            StepFlash(deltaTime);
        else if (applyClairVoyanceEffect)
            StepClairVoyance(deltaTime);
        else if (applyXrayEffect)
            StepXray(deltaTime);
    }

    public void flashToNormal()
    {
        applyWhiteToNormalEffect = true;
        timer = 1;
        reset();
        pipesMaterial.SetFloat(Whiteness, 1);
    }

    public void startClairVoyance()
    {
        BeginClairVoyance(1);
        reset();
    }

    public void stopClairVoyance() => BeginClairVoyance(-1);

    public void startXray()
    {
        BeginXray(1);
        reset();
    }

    public void stopXray() => BeginXray(-1);

    public bool isGhostInMaterial() => _ghost;

    public void revertAllEffects()
    {
        backgroundColour(1);
        if (c_dir > 0)
            stopClairVoyance();
        if (x_dir > 0)
            stopXray();
    }

    /// <summary>Back to the active level's plain look; a running transition goes on from there.</summary>
    public void reset()
    {
        TakeMoodOfActiveLevel();
        backgroundColour(1);
        PutOnTrack(pipesMaterial);
        pipesMaterial.SetColor(EffectColor, clairVoyanceColour);
        pipesMaterial.SetFloat(EffectEnabled, 0);
        pipesMaterial.SetFloat(Whiteness, 0);
    }

    public void resetAll()
    {
        reset();
        applyClairVoyanceEffect = applyXrayEffect = applyWhiteToNormalEffect = false;
        x_dir = c_dir = 0;
    }

    public void swapMaterials(bool ghost)
    {
        Material material = ghost ? ghostMaterial : pipesMaterial;
        PutOnTrack(material);
        material.SetFloat(EffectEnabled, ghost ? 1 : 0);
        backgroundColour(1);
    }

    void BeginClairVoyance(int direction)
    {
        applyClairVoyanceEffect = true;
        c_dir = direction;
        timer = 0;
    }

    void BeginXray(int direction)
    {
        _ghost = direction > 0;
        applyXrayEffect = true;
        x_dir = direction;
        timer = 0;
        pendingSwap = true;
    }

    void StepFlash(float deltaTime)
    {
        timer -= FlashRate * deltaTime;
        pipesMaterial.SetFloat(Whiteness, Math.Max(0, timer));
        applyWhiteToNormalEffect = timer > 0;
    }

    void StepClairVoyance(float deltaTime)
    {
        float progress = Advance(deltaTime, ClairVoyanceRate);
        pipesMaterial.SetFloat(EffectEnabled, c_dir == 1 ? progress : 1 - progress);
        applyClairVoyanceEffect = progress < 1;
        if (!applyClairVoyanceEffect && c_dir != 1)
            c_dir = 0;
    }

    // The old look whitens up to the midpoint, the materials are swapped, and the new look comes out of the white.
    void StepXray(float deltaTime)
    {
        float progress = Advance(deltaTime, XrayRate);
        bool toGhost = x_dir == 1;
        float white = 2 * (pendingSwap ? progress : 1 - progress);
        bool ghostShows = toGhost != pendingSwap;
        (ghostShows ? ghostMaterial : pipesMaterial).SetFloat(Whiteness, white);
        if (ghostShows)
            backgroundColour(white);

        applyXrayEffect = progress < 1;
        if (pendingSwap && white >= 1)
            SwapAtMidpoint(toGhost);
        if (!applyXrayEffect && !toGhost)
            x_dir = 0;
    }

    void SwapAtMidpoint(bool toGhost)
    {
        swapMaterials(toGhost);
        (toGhost ? ghostMaterial : pipesMaterial).SetFloat(Whiteness, 1);
        // Blocks with moving parts are not swapped, and would stay white for as long as the ghost lasts.
        if (toGhost)
            pipesMaterial.SetFloat(Whiteness, 0);
        pendingSwap = false;
        // One long frame can reach the end at once; without a further step the track would stay white.
        applyXrayEffect = true;
    }

    float Advance(float deltaTime, float rate)
    {
        timer += deltaTime;
        return Math.Min(1, rate * timer);
    }

    static void PutOnTrack(Material material)
    {
        if (RolvexGame.InstanceOrNull.IsAlive())
            RaceState.InstanceOrNull?.current_level?.swapMeshMaterials(material);
    }
}

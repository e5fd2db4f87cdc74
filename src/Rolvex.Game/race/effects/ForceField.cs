/*
 * Steps a field through the phases Opening, Active, Closing and Done, one after the other, with
 * progress as the clock of the current phase. Sweep moves the mask value while opening and
 * closing, Act disarms marbles in between, and both call NextPhase when their time is up. OnStart
 * must have filled materialLayers before the sweeps can show. While ball is null the field stays
 * in its current phase.
 */
namespace Rolvex;

/// <summary>The EMP field: it opens for a second, disarms every marble inside for a moment, and closes.</summary>
public sealed class ForceField : Component
{
    public const float RangeSqr = 12;

    const int RampWidth = 256;
    const float Closed = -0.7f;
    const float Open = 2;
    const float DisarmedButtonAlpha = 0.4f;

    public Ball? ball;
    public float EffectLength = 0.8f;
    public Gradient procedrualGradientRamp = null!;
    public Color procedrualRampColorTint = Color.White;

    Material[] materialLayers = [];
    float openCloseProgress = Closed;
    float progress;
    Phase state = Phase.Opening;
    Texture? rampTexture;

    /// <summary>
    /// NextPhase adds one to the value, so the order of these members is the order in which the
    /// field runs.
    /// </summary>
    enum Phase
    {
        Opening = -1,
        Active,
        Closing,
        Done,
    }

    protected override void OnStart()
    {
        // Its own copies, since several fields can be open at once.
        materialLayers = [.. GetAllInChildren<MeshRenderer>().Select(layer => layer.OwnMaterial!)];
        rampTexture = GenerateTextureFromGradient(procedrualGradientRamp);
        UpdateRampTexture();
        UpdateWave();
    }

    protected override void OnUpdate()
    {
        if (ball is null)
            return;
        // Separate tests rather than else branches, so a phase that ends hands over to the next
        // within the same update.
        if (state == Phase.Opening)
            Sweep(Closed, Open);
        if (state == Phase.Active)
            Act();
        if (state == Phase.Closing)
            Sweep(Open, Closed);
        if (state == Phase.Done)
            Object.Destroy();
    }

    /// <summary>
    /// Samples the gradient in 256 flat steps along a strip one pixel high: uv.X = 0.501 gives
    /// floor(128.256) / 256 = 0.5.
    /// </summary>
    public static Texture GenerateTextureFromGradient(Gradient gradient) =>
        Texture.FromFunction(
            "EMP ramp",
            RampWidth,
            1,
            uv => gradient.Evaluate(MathF.Floor(uv.X * RampWidth) / RampWidth)
        );

    void Sweep(float from, float to)
    {
        progress = MathF.Min(1, progress + Time.Delta);
        // Cubing makes the sweep start slowly and end fast: opening at progress 0.5 gives -0.7 +
        // 2.7 * 0.125 = -0.3625. Progress is capped at 1, so the sweep ends exactly on its target.
        openCloseProgress = float.Lerp(from, to, progress * progress * progress);
        UpdateWave();
        if (progress >= 1)
            NextPhase();
    }

    void Act()
    {
        progress += Time.Delta;
        if (progress >= EffectLength)
            NextPhase();
        // Runs even in the update that ends the phase, so marbles are checked at least once
        // however short EffectLength is.
        affectAllBallsInSphere();
    }

    void NextPhase() => (progress, state) = (0, state + 1);

    void affectAllBallsInSphere()
    {
        // Backwards, because the hit can burn the last of a bomb's fuse, which takes the bomb off the list.
        List<Ball> marbles = RaceState.instance.balls_fallingdown;
        for (int i = marbles.Count - 1; i >= 0; i--)
        {
            Ball marble = marbles[i];
            BallPowerups powerups = marble.powerups;
            // Marbles already affected are skipped, so the hit is not applied again on each
            // update, while one that rolls in later is still caught.
            if (powerups.isShieldBoosterActive() || marble.reachedFinishLine || powerups.isEMPAffected())
                continue;
            // Compares squared distances, so 12 means a radius of about 3.46.
            if (Vector3.DistanceSquared(marble.Position, Transform.Position) >= RangeSqr)
                continue;
            powerups.applyEMP();
            if (marble.IsPlayer)
                PowerUpsManager.SetButtonsTransparency(DisarmedButtonAlpha);
        }
    }

    void UpdateRampTexture()
    {
        foreach (Material material in materialLayers)
        {
            material.SetTexture("_Ramp", rampTexture);
            material.SetColor("_RampColorTint", procedrualRampColorTint);
        }
    }

    void UpdateWave()
    {
        foreach (Material material in materialLayers)
            material.SetFloat("_MaskAppearProgress", openCloseProgress);
    }
}

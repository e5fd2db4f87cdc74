namespace Rolvex;

/// <summary>A lamp beside the track that blinks once a second; staggered delays make a row of them run.</summary>
public sealed class LedLight : Component
{
    public const float LIGHT_TIME = 0.25f;
    const float ExtraDarkTime = 0.5f;

    public float startDelaySecs;
    public BlockColour colour;
    public bool lightON;

    /// <summary>Its object, with any glow on it, is shown only while the lamp is lit.</summary>
    public Light? led;
    public Material materialWhiteOff = null!;
    public Material materialYellow = null!;
    public Material materialGreen = null!;
    public Material materialBlue = null!;
    public MeshRenderer mr = null!;
    public Color yellow = GameUtils.HexToColor(0xFFCF00FF);
    public Color green = GameUtils.HexToColor(0x09FF00FF);
    public Color blue = GameUtils.HexToColor(0x009FDBFF);

    float timer;

    protected override void OnUpdate()
    {
        if (startDelaySecs > 0)
        {
            startDelaySecs -= Time.Delta;
            return;
        }
        timer += Time.Delta;
        if (timer < LIGHT_TIME)
            return;
        lightON = !lightON;
        timer -= lightON ? LIGHT_TIME : LIGHT_TIME + ExtraDarkTime;
        Show();
    }

    void Show()
    {
        var (glow, material) = colour switch
        {
            BlockColour.Green => (green, materialGreen),
            BlockColour.Yellow => (yellow, materialYellow),
            _ => (blue, materialBlue),
        };
        mr.SharedMaterial = lightON ? material : materialWhiteOff;
        led?.Color = glow;
        led?.Object.Active = lightON;
    }
}

namespace Rolvex;

/// <summary>
/// The iris between scenes. It opens by itself; whoever leaves the scene closes it and waits for
/// <see cref="OnComplete"/>.
/// </summary>
public sealed class Curtain : Component
{
    public const float CLOSELIMIT = -0.05f;
    public const float OPENLIMIT = 0.7f;
    public const float SPEED = 0.025f;

    // Counted in whole steps, so that rounding cannot add or drop a frame.
    const int OpenStep = (int)((OPENLIMIT - CLOSELIMIT) / SPEED + 0.5f);

    static readonly SceneSingleton<Curtain> live = new(
        "Curtain is only there in a scene with a registry, which holds its prefab.",
        () => Scenes.Find<Curtain>() ?? Make()
    );

    public Material mat = null!;

    bool openning = true;
    bool animating = true;
    bool initialised;
    int step;

    public event Action? OnComplete;

    /// <summary>Made from the registry's prefab when the scene has none.</summary>
    public static Curtain instance => live.Required;

    float _rad => CLOSELIMIT + step * SPEED;

    protected override void OnStart()
    {
        live.Set(this);
        CheckForInitialise();
    }

    protected override void OnUpdate()
    {
        if (!animating)
            return;
        if (openning)
            Open();
        else if (step >= 0)
            SetStep(step - 1);
        else
        {
            OnComplete?.Invoke();
            animating = false;
        }
    }

    public void CheckForInitialise()
    {
        if (!initialised)
            reset();
        initialised = true;
    }

    public void reset() => SetStep(0);

    /// <summary>Ignored while the curtain still moves.</summary>
    public void close()
    {
        if (animating)
            return;
        SetStep(OpenStep);
        openning = false;
        Object.Active = true;
        animating = true;
    }

    /// <summary>
    /// Opens a closed curtain again, for a race laid anew behind it in the same scene; nothing while it still moves
    /// or is open.
    /// </summary>
    public void open()
    {
        if (animating || openning)
            return;
        reset();
        openning = true;
        Object.Active = true;
        animating = true;
    }

    public bool IsAnimating() => animating;

    public void ForceStopAnimating() => animating = false;

    static Curtain Make() => AssetsManager.instance.curtainPrefab.Clone(null).Require<Curtain>();

    void Open()
    {
        SetStep(step + 1);
        if (step <= OpenStep)
            return;
        animating = false;
        Object.Active = false;
    }

    void SetStep(int value)
    {
        step = value;
        mat.SetFloat("_Radius", _rad);
    }
}

/*
 * Runs start-up as a state machine: each OnUpdate handles the current phase, and the waiting phase
 * repeats until its conditions hold. The shared assets load in a routine while the server request
 * is under way, and each sets its own bit in loaded, in whichever order they finish. With both
 * bits set and no info popup showing, PassConsentGate leads to LoadLevelData, which lets the
 * shared scene activate. SharedAssetsLoadingComplete then closes the curtain and loads the first
 * playable scene.
 */
using System.Collections;
using System.Text;

namespace Rolvex;

/// <summary>Brings the game up from the loading scene, one phase a frame, and carries out every scene change.</summary>
public sealed partial class SceneLoader : Component
{
    public const uint SHARED_ASSETS_LOADED = 1;
    public const uint KELVO_LAMBDA_LOADED = 2;
    const string SHARED_ASSETS_SCENE = SceneNames.SharedAssets;
    const string PREFIX_STATUS = "";

    public static bool initialised { get; private set; }
    public static string startingScene { get; set; } = SceneNames.Menu;
    public const string tutorialScene = SceneNames.MainGame;

    public Material backgroundMaterial = null!;
    public Text status = null!;
    public Image progress = null!;

    LoadingPhase phase = LoadingPhase.LOAD_GAME_DATA;
    /// <summary>
    /// Bit set of the two *_LOADED flags: 1 when only the assets are in, 3 when the server step is
    /// done as well.
    /// </summary>
    uint loaded;
    /// <summary>
    /// Assigned when the shared-assets routine starts; LoadLevelData can use it because the gate
    /// waits for the bit that routine sets.
    /// </summary>
    SceneLoad async = null!;
    bool consentAsked;

    protected override void OnStart()
    {
        backgroundMaterial.Color = Color.Black;
        backgroundMaterial.SetFloat("_Hue", 0);
    }

    protected override void OnUpdate()
    {
        switch (phase)
        {
            case LoadingPhase.LOAD_GAME_DATA:
                GameUtils.startProfileTimer();
                GameData.CreateNewInstance();
                // Read once now as well, so that a level that cannot be read is told on the loading screen, before
                // the tutorial is played in its place.
                _ = User.ReadSavedProgressionLevel();
                phase = LoadingPhase.LOAD_SHARED_ASSETS_SCENE;
                break;
            case LoadingPhase.LOAD_SHARED_ASSETS_SCENE:
                StartRoutine(LoadSharedAssets());
                phase = LoadingPhase.LOAD_KELVO_LAMBDA;
                break;
            case LoadingPhase.LOAD_KELVO_LAMBDA:
                Connect();
                phase = LoadingPhase.WAIT_FOR_SHARED_ASSETS_AND_LAMBDA;
                break;
            case LoadingPhase.WAIT_FOR_SHARED_ASSETS_AND_LAMBDA:
                // A notice about the player's data is read on the loading screen, before anything else comes up.
                if (
                    isPhaseLoaded(SHARED_ASSETS_LOADED)
                    && isPhaseLoaded(KELVO_LAMBDA_LOADED)
                    && !Popups.instance.IsPopupTypeShown(typeof(PopupGenericInfo))
                )
                    PassConsentGate();
                break;
        }
    }

    public static void LoadScene(string sceneName) => Scenes.Load(sceneName);

    /// <summary>The request salt.</summary>
    public static byte[] NewByte() => Encoding.ASCII.GetBytes(GameSettings.Current.Salt);

    /// <summary>Leaves the shared scene for the first one that can be played.</summary>
    public static void SharedAssetsLoadingComplete()
    {
        // With nothing unlocked yet, the active level is put at 0 to go with the tutorial scene
        // chosen below.
        if (Progression.LastUnlockedLevel == 0)
            Progression.ActiveLevel = 0;

        Curtain.instance.CheckForInitialise();
        // Hooked up before the close so that its completion is heard. The scene is chosen only
        // when the curtain completes, from the values held at that moment.
        Curtain.instance.OnComplete += () =>
            LoadScene(Progression.LastUnlockedLevel > 0 ? startingScene : tutorialScene);
        Curtain.instance.ForceStopAnimating();
        Curtain.instance.close();
    }

    /// <summary>
    /// Pass a single flag: a combined mask would be true as soon as either bit was set.
    /// </summary>
    public bool isPhaseLoaded(uint bit) => (loaded & bit) != 0;

    IEnumerator LoadSharedAssets()
    {
        async = Scenes.Load(SHARED_ASSETS_SCENE);
        // Holds the loaded scene back until LoadLevelData releases it, so it cannot come up before
        // the consent gate is passed.
        async.AllowActivation = false;
        while (!isPhaseLoaded(SHARED_ASSETS_LOADED))
        {
            float share = async.Progress / SceneLoad.ReadyProgress;
            // Progress is measured against ReadyProgress, so 100% means ready to activate.
            // Brightness is doubled and then clamped, so the background is at full brightness from
            // a Progress of 0.5.
            ShowProgress($"Loading... {Maths.RoundToInt(share * 100)}%", share, brightness: 2 * async.Progress);
            if (share >= 1)
            {
                loaded |= SHARED_ASSETS_LOADED;
                GameUtils.catchProfileTime("SharedAssets scene loaded");
            }
            yield return null;
        }
        ShowProgress("Done!", share: 1, brightness: 1);
    }

    void ShowProgress(string text, float share, float brightness)
    {
        status.Value = PREFIX_STATUS + text;
        progress.FillAmount = Maths.Clamp01(share);
        backgroundMaterial.Color = new Color(new Vector4(Maths.Clamp01(brightness)));
    }

    void PassConsentGate()
    {
        // The waiting phase calls this every frame. Once consent has been asked for, only the
        // popup's callback can lead on, and consentAsked stops a second popup after the first has
        // gone.
        if (Popups.instance.IsPopupTypeShown(typeof(PopupFirstConsent)) || consentAsked)
            return;

        if (User.ReadFirstConsentDisplayed())
        {
            LoadLevelData();
            return;
        }

        consentAsked = true;
        Popups.Get<PopupFirstConsent>().show(LoadLevelData);
    }

    void LoadLevelData()
    {
        // The levels are initialised before the scene is released, so that what activates finds
        // them ready.
        LevelsManager.instance.initialise(User.ReadSavedProgressionLevel());
        GameUtils.catchProfileTime("levelsManager.initialise");
        initialised = true;
        async.AllowActivation = true;
        // OnUpdate has no case for this phase, so the state machine rests here.
        phase = LoadingPhase.LOAD_STARTING_SCENE;
    }
}

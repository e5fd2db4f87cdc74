/*
 * Fills one AssetsManager with the materials, marbles and effect templates that a scene's code
 * looks up. Build sets the collision layers, creates the manager on a new object and passes it
 * through the Fill methods, which write into its fields. The camera must already have its stage,
 * since FillMaterials looks for the backdrop under it. The menu builds on the finished result: it
 * extends trackPrefabs and adds ripples to ballTemplate afterwards.
 */
namespace Rolvex.Content;

/// <summary>The part of a scene that the race and the menu share: marbles, effects and track pieces.</summary>
public static class SceneRegistry
{
    /// <summary>Builds all that around a scene's main camera. The scene then adds its own screen.</summary>
    public static AssetsManager Build(Camera mainCamera)
    {
        CollisionLayers.Apply();
        var assets = new SceneObject("Assets").Add(new AssetsManager { mainCamera = mainCamera });
        assets.Object.Add<DebugKeys>();
        TrackContent.Fill(assets);
        FillMaterials(assets);
        FillMarbles(assets);
        FillEffects(assets);
        return assets;
    }

    static void FillMaterials(AssetsManager assets)
    {
        assets.pipesMaterial = Materials.Pipes;
        assets.ghostMaterial = Materials.Ghost;
        assets.backgroundMaterial = Materials.Background;
        // The race and the menu both run Stage.Build on this camera before they come here. With no
        // Backdrop to be found at or under the camera, reading Object would throw.
        assets.background = assets.mainCamera.GetInChildren<Backdrop>()!.Object;
        assets.decoMaterial = Materials.Deco;
        assets.toBeUnlockedMaterial = Materials.ToBeUnlocked;
        assets.lockedMaterial = Materials.Locked;
        assets.transparentMaterial = Materials.Transparent;
    }

    static void FillMarbles(AssetsManager assets)
    {
        assets.ballsContainer = new SceneObject("Marbles");
        assets.ballsMeshes = Marbles.Meshes;
        assets.rollingBombBlack = Marbles.BombBlack;
        assets.rollingBombRed = Marbles.BombRed;
        assets.ballTemplate = MarbleTemplates.Marble();
        assets.bombPrefab = MarbleTemplates.Bomb();
    }

    static void FillEffects(AssetsManager assets)
    {
        assets.smokePuffPrefab = SmokePuffTemplate.Large();
        assets.smokePuffSimplierPrefab = SmokePuffTemplate.Small();
        assets.smallExplotionPrefab = SmallExplosionTemplate.Build();
        assets.bombBlastPrefab = BombBlastTemplate.Build();
        assets.ballExplodePrefab = MarbleExplosionTemplate.Build();
        assets.respawnPrefab = RespawnTemplate.Build();
        assets.timerPinPrefab = PowerupPins.Template();
        assets.brickWallPrefab = BrickWallTemplate.Build();
        assets.shockwavePrefab = ShockwaveTemplate.Build();
        assets.magicShieldPrefab = ShieldTemplate.Build();
        assets.EMPEffectPrefab = EmpFieldTemplate.Build();
        assets.BallRingPrefab = RamRingTemplate.Build();
        assets.BrakeEffectPrefab = BrakeTemplate.Build();
        assets.speedBoosterEffect = Hidden(SpeedBoostTemplate.Build());
        assets.goldenEffect = Hidden(GoldenGlowTemplate.Build());
    }

    /// <summary>
    /// The template is switched off before it is copied, and the copy is returned, so the fields
    /// filled this way hold a clone and not the template itself.
    /// </summary>
    static SceneObject Hidden(SceneObject template)
    {
        template.Active = false;
        return template.Clone();
    }
}

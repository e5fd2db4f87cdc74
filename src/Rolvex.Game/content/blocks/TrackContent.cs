namespace Rolvex.Content;

/// <summary>Gives a scene everything that a track is built from.</summary>
public static class TrackContent
{
    /// <summary>
    /// The meshes that blocks look up by name. Fill them before the component joins an active object.
    /// </summary>
    public static SharedAssets Fill(SharedAssets shared)
    {
        shared.fbxMeshes =
        [
            .. BlockCatalogue
                .All.SelectMany(design => (Mesh[])[design.VisibleMesh, design.CollisionMesh])
                .Select(mesh => new MeshSource(mesh.Name, mesh)),
        ];
        return shared;
    }

    /// <summary>The track and decoration templates, the dots models and the physics materials.</summary>
    public static AssetsManager Fill(AssetsManager assets)
    {
        assets.trackPrefabs =
        [
            Level(),
            BlockTemplates.Generic(),
            Trigger(TrackTemplates.StartBox, new BoxTrigger { triggerType = BoxTriggerType.START }),
            Trigger(TrackTemplates.TriggerBox, new BoxTrigger()),
            Trigger(TrackTemplates.CameraOffsetBox, new SetCameraPositionFromBall()),
            Trigger(TrackTemplates.CameraPriorityBox, new SetCameraPositionPriority()),
            Trigger(TrackTemplates.OrientationBox, new SetSegmentEndingOrientation()),
            LedLamp.Template(),
            .. BlockCatalogue.All.Where(design => !design.IsGeneric).Select(BlockTemplates.Of),
        ];
        assets.decoPrefabs = [.. Enum.GetValues<DecoType>().Select(Decorations.Template)];

        var dots = BlockCatalogue.All.Where(design => design.IsGeneric).ToLookup(DotsList, BlockTemplates.DotsModel);
        assets.fbxDots01Lanes = [.. dots[""]];
        assets.fbxDots02Lanes = [.. dots["2lanes"]];
        assets.fbxDots03Lanes = [.. dots["3lanes"]];
        assets.fbxStraightHolesDots = [.. dots["hole"]];

        assets.tubePhysicMaterial = TrackSurfaces.Tube;
        assets.railPhysicMaterial = TrackSurfaces.Rail;
        assets.plateauPhysicMaterial = TrackSurfaces.Plateau;
        return assets;
    }

    // The word in its mesh's name by which a block picks the list to look in.
    static string DotsList(BlockDesign design) =>
        ((string[])["hole", "3lanes", "2lanes"]).FirstOrDefault(design.MeshName.Contains, "");

    static SceneObject Level()
    {
        var level = SceneObject.Template(TrackTemplates.Level);
        level.Add(new Track { camera_position_from_ball = TrackView.Usual });
        level.AddChild("COMBINED_MESH").AddMesh(null, Materials.Pipes);
        level.AddChild("COMBINED_MESH_TO_BE_UNLOCKED").AddMesh(null, Materials.ToBeUnlocked);
        level.AddChild("COMBINED_MESH_LOCKED").AddMesh(null, Materials.Locked);
        level.AddChild("COMBINED_MESH_DECO").AddMesh(null, Materials.Deco);
        return level;
    }

    /// <summary>A trigger volume one unit each way, which its record scales.</summary>
    static SceneObject Trigger(string name, Component behaviour)
    {
        var box = SceneObject.Template(name);
        box.Add(new BoxCollider { IsTrigger = true });
        box.Add(behaviour);
        return box;
    }
}

namespace Rolvex;

/// <summary>Finds the scene's track and decoration templates by name, and logs those that are missing.</summary>
public static class TrackTemplates
{
    public const string Level = "BASE_LEVEL";
    public const string GenericBlock = "GenericBlock";
    public const string StartBox = "START_BOX";
    public const string TriggerBox = "BOX_TRIGGER";
    public const string CameraOffsetBox = "BOX_SET_CAMERA_POSITION_FROM_BALL";
    public const string CameraPriorityBox = "BOX_SET_CAMERA_POSITION_PRIORITY";
    public const string OrientationBox = "BOX_SET_SEGMENT_ENDING_ORIENTATION";
    public const string Led = "LED";
    public const string TowerPart = "MENU_TOWER_PART";

    /// <summary>The component of the first track template with this name.</summary>
    /// <param name="wantedFor">What to call the template in the log, when that is not its name.</param>
    public static T? Find<T>(string name, string? wantedFor = null)
        where T : Component => Find<T>(AssetsManager.instance.trackPrefabs, name, wantedFor ?? name);

    public static Decoration? Find(DecoType type) =>
        Find<Decoration>(AssetsManager.instance.decoPrefabs, type.ToString(), type.ToString());

    /// <summary>A copy of a track template at a pose in the world.</summary>
    public static T? Clone<T>(string name, Transform? parent, Vector3 position, Quaternion rotation)
        where T : Component => Find<T>(name)?.Object.Clone(position, rotation, parent).Require<T>();

    static T? Find<T>(SceneObject[] templates, string name, string wantedFor)
        where T : Component
    {
        T? found = Array.Find(templates, template => template.Name == name)?.Get<T>();
        if (found == null)
            EngineLog.Error("Prefab for {0} has not been found.", wantedFor);
        return found;
    }
}

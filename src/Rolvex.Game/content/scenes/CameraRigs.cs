namespace Rolvex.Content;

/// <summary>Builds a scene's main camera with its controller and its ears.</summary>
public static class CameraRigs
{
    // At the default zoom a marble is then 29 pixels wide in a window 960 high, and 24 when the camera is furthest
    // ahead.
    const float RaceFieldOfView = 36;
    const float MenuFieldOfView = 40;

    // The camera never comes nearer than five units, and a far-off near plane keeps depth precise.
    const float NearClip = 1;

    public static CameraFollow Race(PlacePowerupPin? pin = null) =>
        MainCamera(RaceFieldOfView).Add(new CameraFollow { placePin = pin, fakeBall = new SceneObject("Look-ahead") });

    /// <summary>
    /// Comes with its <see cref="Stage"/>, because it turns the key light to the tower face it shows.
    /// </summary>
    public static CameraFollowMenu Menu(PlacePowerupPin? pin = null)
    {
        var rig = MainCamera(MenuFieldOfView);
        var light = Stage.Build(rig.Require<Camera>());
        light.Transform.SetParent(null);
        return rig.Add(new CameraFollowMenu { light = light, placePin = pin });
    }

    static SceneObject MainCamera(float fieldOfView)
    {
        var rig = new SceneObject("Main Camera") { Tag = "MainCamera" };
        rig.Add(
            new Camera
            {
                FieldOfView = fieldOfView,
                NearClip = NearClip,
                CullingMask = Layers.Everything & ~Layers.Mask("UI"),
            }
        );
        rig.Add<AudioListener>();
        return rig;
    }
}

namespace Rolvex.Content;

/// <summary>Builds a scene's main camera with its controller and its ears.</summary>
public static class CameraRigs
{
    // At the default zoom a marble is then 26 pixels wide in a window 960 high.
    const float FieldOfView = 40;

    // The camera never comes nearer than five units, and a far-off near plane keeps depth precise.
    const float NearClip = 1;

    public static CameraFollow Race(PlacePowerupPin? pin = null) =>
        MainCamera().Add(new CameraFollow { placePin = pin, fakeBall = new SceneObject("Look-ahead") });

    static SceneObject MainCamera()
    {
        var rig = new SceneObject("Main Camera") { Tag = "MainCamera" };
        rig.Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                NearClip = NearClip,
                CullingMask = Layers.Everything & ~Layers.Mask("UI"),
            }
        );
        rig.Add<AudioListener>();
        return rig;
    }
}

/*
 * Pins down the conventions of rotations, transforms and the camera: +Z is forward, +X right and
 * +Y up, with angles in degrees. The expected values are worked out by hand, so a changed sign or
 * order of axes shows up here.
 */
namespace Rolvex.Engine.Tests;

public sealed class SpaceTests : HostedTest
{
    [Fact]
    public void Euler_angles_apply_z_then_x_then_y()
    {
        Expect.Near(Vector3.UnitX, Quaternion.Euler(0, 90, 0) * Vector3.UnitZ);
        Expect.Near(-Vector3.UnitY, Quaternion.Euler(90, 0, 0) * Vector3.UnitZ);
        // Z turns +X to +Y, then X turns +Y to +Z, then Y turns +Z back to +X; another order ends
        // elsewhere.
        Expect.Near(Vector3.UnitX, Quaternion.Euler(90, 90, 90) * Vector3.UnitX);
        // Angles come back from 0 up to 360, so -110 reads as 250 and -20 as 340.
        Expect.Near(new(20, 250, 340), Quaternion.Euler(20, -110, -20).ToEuler(), 0.01f);

        // At a pitch of 90 yaw and roll turn about the same axis, so many triples give one
        // rotation; the rotations are compared, not the angles.
        var straightDown = Quaternion.Euler(90, 30, 50);
        Assert.True(straightDown.AngleTo(Quaternion.Euler(straightDown.ToEuler())) < 0.1f);
    }

    [Theory]
    [InlineData(1, -2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -1, 0)]
    public void A_look_rotation_points_forward_along_the_direction_without_rolling(float x, float y, float z)
    {
        var rotation = Quaternion.LookRotation(new(x, y, z));
        Expect.Near(new Vector3(x, y, z).Normalized(), rotation * Vector3.UnitZ);
        // The right axis stays level, even for the direction straight down.
        Assert.Equal(0, (rotation * Vector3.UnitX).Y, 0.001f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_pose_when_it_changes_parents()
    {
        var parent = new SceneObject("parent").Transform;
        var child = parent.Object.AddChild("child", Vector3.UnitZ).Transform;
        Expect.Near(Vector3.UnitZ, child.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(0, 5, 0), new(0, 90, 0), new(2));
        // The local (0, 0, 1) doubles to (0, 0, 2), turns to (2, 0, 0) and moves up by 5.
        Expect.Near(new(2, 5, 0), child.Position);

        child.SetParent(null);
        parent.Object.DestroyNow();
        Expect.Near(new(2, 5, 0), child.Position);
        Expect.Near(new(2, 0, 0), child.Forward * child.LocalScale);
        Assert.Equal([child.Object], Scenes.Roots);
    }

    [Fact]
    public void A_camera_sees_plus_x_on_the_right_and_its_rays_lead_back_to_the_point()
    {
        var camera = new SceneObject("camera").Add(new Camera { FieldOfView = 90 });
        camera.Transform.Position = new(0, 0, -10);
        var point = new Vector3(2.5f, 5, 0);

        var onScreen = camera.WorldToScreenPoint(point);
        // At 90 degrees and depth 10, half the view's height is 10 units on 480 pixels, so 48
        // pixels a unit: 2.5 gives 120 and 5 gives 240. Z is the depth.
        Expect.Near(new(270 + 120, 480 + 240, 10), onScreen, 0.01f);
        var ray = camera.ScreenPointToRay(onScreen.XY());
        Expect.Near(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }
}

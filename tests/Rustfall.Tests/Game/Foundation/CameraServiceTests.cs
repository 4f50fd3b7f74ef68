/*
 * Covers the camera helpers: reducing a screen size to a ratio, pinning markers to the view's
 * sides, and shaking. The scenes are built by hand with just the camera parts a test needs, and
 * the numbers follow from a view 16 units wide.
 */
namespace Rustfall.Tests;

public class CameraServiceTests
{
    /// <summary>
    /// 2340 by 1080 divides by 180 to give 13 by 6. A size with a zero in it falls back to 16 by 9.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 16, 9)]
    [InlineData(2340, 1080, 13, 6)]
    [InlineData(1920, 0, 16, 9)]
    [InlineData(0, 0, 16, 9)]
    public void A_screen_size_reduces_to_a_small_ratio(int x, int y, float width, float height) =>
        Assert.Equal(new Vector2(width, height), AspectRatio.GetAspectRatio(x, y));

    [Fact]
    public void Markers_are_pinned_to_the_sides_of_the_view()
    {
        TestGame.With(root =>
        {
            var camera = root.Child("Camera", x: 10);
            camera.Add(new CameraRig());
            camera.Add(
                new SetPositionObjectFollowSizeCamera
                {
                    arrObjectRight = [root.Child("Spawn", y: 3), camera.Child("Edge")],
                    arrObjectLeft = [root.Child("Spawn"), camera.Child("Edge")],
                    arrPosXRight = [2, 0.5f],
                    arrPosXLeft = [-2, 0.5f],
                }
            );
        });
        var edges = SetPositionObjectFollowSizeCamera.current;

        // The camera is at x 10 and half the view is 8, so the sides are at 2 and 18. Adding the
        // 0.5 offsets gives 2.5 and 18.5.
        Assert.Equal((8, 2.5f, 18.5f), (GameContext.sizeBoundCam, edges.LeftEdge, edges.RightEdge));
        // The side at 18 plus the offset of 2 gives 20, while the marker keeps its own height of
        // 3.
        Assert.Equal(new Vector2(20, 3), edges.arrObjectRight[0].Position);
    }

    [Fact]
    public void A_missing_shake_preset_is_only_logged()
    {
        var game = TestGame.With(root =>
        {
            // One preset is enough for Shake but not for ShakeExplosion, so exactly one line is
            // logged.
            root.Add(new CameraRig { ShakePresets = [new ShakePreset(0.1f, 0.1f)] });
            root.Add(new CameraManager());
        });

        CameraManager.current.Shake();
        CameraManager.current.ShakeExplosion();

        Assert.Equal(["ShakePresets explosion is null"], game.LogLines);
    }

    [Fact]
    public void A_wandering_camera_is_put_back()
    {
        var game = TestGame.With();
        var camera = Scene.Root.Child("Camera", 4, 2);
        camera.Add(new CameraShake { mainCam = camera.Add(new CameraRig()) }).ShakeY(0.5f, 0.3f);

        game.Run(0.2f);
        // The shake is vertical, so x must hold while y wanders, and y must return to 2 once it
        // ends.
        Assert.Equal(4, camera.X);
        Assert.NotEqual(2, camera.Y);
        game.Run(1);
        Assert.Equal(2, camera.Y, 0.001);
    }
}

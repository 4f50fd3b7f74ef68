/*
 * Leaves a scene for another and checks that the garbage collector can take the old one. Watch
 * keeps weak references to the scene's root and its manager, the scene is changed and run on, and
 * AssertCollected then expects both to be gone.
 */
using System.Runtime.CompilerServices;

namespace Rustfall.Tests;

public class SceneLifetimeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(15)]
    public void A_stage_left_for_home_is_collected(int stage)
    {
        var game = TestGame.InStage(stage);
        game.Run(3);
        var left = Watch(() => GameScreenManager.current);

        game.ReturnHome();
        game.Run(1);

        AssertCollected(left);
    }

    [Fact]
    public void The_home_left_for_a_stage_is_collected()
    {
        var game = TestGame.InHome();
        var left = Watch(() => HomeScreenManager.current);

        Scene.Load(Stages.Scene(1));
        game.Run(3);

        AssertCollected(left);
    }

    // Apart from the tests, so that none of their own locals holds on to the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Watch(Func<Component> manager) => [new(Scene.Root), new(manager())];

    private static void AssertCollected(WeakReference[] left)
    {
        // An object with a finalizer outlives the first collection, so the second one takes it
        // once its finalizer has run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(left, watched => Assert.False(watched.IsAlive, $"{watched.Target} outlived its scene"));
    }
}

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
        var (game, left) = Play(stage);

        game.ReturnHome();
        game.Run(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.All(left, watched => Assert.False(watched.IsAlive, $"{watched.Target} outlived its stage"));
    }

    // Apart from the test, so that none of its own locals holds the stage.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (TestGame Game, WeakReference[] Left) Play(int stage)
    {
        var game = TestGame.InStage(stage);
        game.Run(3);
        return (game, [new(Scene.Root), new(game.Player), new(GameScreenManager.current)]);
    }
}

using System.Runtime.CompilerServices;

namespace Rustfall.Tests;

public class ContentCacheTests
{
    private const string EveryScene = "heroes/gordon";
    private const string Asked = "bosses/spider";

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 10, false)]
    [InlineData(3, 1, true)]
    [InlineData(3, 10, false)]
    public void A_rig_nothing_holds_is_kept_for_the_next_scene_and_let_go_later(int askedIn, int scenesAfter, bool kept)
    {
        ShowInAnEarlierRun(Asked);
        var asked = new List<Rig>();
        var game = new TestGame([new("Plain", _ => asked.Add(Rig.Named(EveryScene)))]);
        Build(game, 10);
        var held = Rig.Named("bosses/rock");
        var left = Ask(Asked);
        for (var scene = 1; scene < askedIn + scenesAfter; scene++)
        {
            Scene.Load("Plain");
            game.Tick();
            if (scene < askedIn)
                left = Ask(Asked);
        }
        GC.Collect();

        Assert.Equal(kept, left.IsAlive);
        Assert.Same(held, Rig.Named("bosses/rock"));
        Assert.All(asked, rig => Assert.Same(Rig.Named(EveryScene), rig));
    }

    [Fact]
    public void A_sprite_nothing_holds_is_let_go_with_its_sheet()
    {
        ShowInAnEarlierRun(Asked);
        var game = new TestGame([new("Plain", _ => { })]);
        Build(game, 10);
        var left = Ask("bosses/spider/thorax", out var sheet);
        Build(game, 10);
        GC.Collect();

        Assert.False(left.IsAlive);
        Assert.False(sheet.IsAlive);
        Assert.Equal("bosses/spider/thorax", Sprite.Named("bosses/spider/thorax").Name);
    }

    /// <summary>
    /// What a test before may have left: a run of the whole game, with its services, whose home showed the rig. Nothing
    /// of it may hold on to anything once the next run has launched.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ShowInAnEarlierRun(string rig)
    {
        var game = TestGame.InHome();
        Scene.Add(new Node("Shown")).Add(new Skeleton(Rig.Named(rig)));
        game.Tick();
    }

    /// <summary>Enough scenes for what was asked before them to count as long ago.</summary>
    private static void Build(TestGame game, int scenes)
    {
        for (var scene = 0; scene < scenes; scene++)
        {
            Scene.Load("Plain");
            game.Tick();
        }
    }

    // Apart from the tests, so that none of their locals holds on to what was asked for.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Ask(string rig) => new(Rig.Named(rig));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Ask(string name, out WeakReference sheet)
    {
        var sprite = Sprite.Named(name);
        sheet = new WeakReference(sprite.Sheet);
        return new WeakReference(sprite);
    }
}

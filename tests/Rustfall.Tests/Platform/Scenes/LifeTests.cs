/*
 * Pins down the life of nodes: the order of callbacks, destruction put off to the end of a tick, a
 * background scene that waits for its swap, reuse through a pool, and placement under a mirrored
 * parent. The tests change nodes, tick where the effect is deferred, and read probes or node
 * state.
 */
namespace Rustfall.Tests;

public class LifeTests
{
    private readonly TestGame game = TestGame.With();

    [Fact]
    public void A_branch_wakes_then_is_enabled_and_starts_later_in_start_order()
    {
        var node = new Node { LocalX = 99 };
        var probe = node.Add(new Probe("a."));
        // Writes into the list of a, so one string shows the order of both; -1 starts b before its
        // parent, though waking goes parent first.
        node.Child("b").Add(new Probe("b.", probe.Heard, startOrder: -1));
        Assert.Empty(probe.Heard);
        Scene.Add(node);
        Assert.Equal("a.wake b.wake a.enable b.enable", probe.Take());
        game.Tick();
        Assert.Equal("b.start a.start a.frame b.frame", probe.Take());
        // Off and on again brings a disable and an enable for the branch, but no second wake or
        // start.
        node.Active = false;
        node.Active = true;
        game.Tick();
        Assert.Equal("a.disable b.disable a.enable b.enable a.frame b.frame", probe.Take());
    }

    [Fact]
    public void Destruction_and_scene_changes_wait_for_the_end_of_the_frame()
    {
        var doomed = Scene.Root.Child("doomed", 99).Child("child").Add(new Probe());
        var (left, kept) = (Scene.Root.Child("left").Add(new Probe()), Scene.Root.Child("kept"));
        kept.KeepAcrossScenes();
        // The parent is destroyed, so the child's probe shows that the whole branch goes with it.
        doomed.Node.Parent!.Destroy();
        Assert.True(doomed.Exists());
        game.Tick();
        Assert.False(doomed.Exists() || doomed.Node.Exists());
        Assert.Equal("disable destroy", doomed.Take("disable", "destroy"));

        Scene.Load(0);
        Assert.True(left.Exists());
        game.Tick();
        // Asking for "hidden" too proves that a node lost to a scene change is not also told it
        // went out of view.
        Assert.Equal("destroy", left.Take("destroy", "hidden"));
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void A_scene_loading_in_the_background_stands_still_until_it_is_swapped_in()
    {
        var probe = new Probe();
        var (once, byId) = (0f, 0f);
        void Build(Node root)
        {
            root.Add(probe);
            root.Animate(0.2f, share => once = share);
            root.Animate("Open", 0.2f, share => byId = share);
        }
        var run = new TestGame([new("First", root => root.Animate("Open", 1, _ => { })), new("Next", Build)]);
        var load = Scene.LoadInBackground("Next");
        run.Tick(10);
        // Next is still loading and has a tween of the same name, so this must reach the one in
        // First alone; byId is still 0 after the swap.
        Tweens.Play("Open");
        run.Tick(10);
        Assert.Equal(("", 0, 0), (probe.Take(), once, byId));
        run.RunUntil(() => load.IsDone);
        // Just the length of the tween without a name, which starts by itself and so brings once
        // to 1.
        run.Run(0.2f);
        Assert.Equal(("Next", "start", 1, 0), (Scene.Name, probe.Take("start"), once, byId));
    }

    [Fact]
    public void A_pool_hands_out_only_what_came_back_and_each_only_once()
    {
        var templates = new Dictionary<string, Func<Node>> { ["shot"] = () => new Node() };
        var pool = Scene.Root.Child("pool").Add(new Pool("Shots", templates));
        Node Spawn() => Pool.Named("Shots").Spawn("shot", new Vector2(3, 4));
        var (returned, hidden, destroyed) = (Spawn(), Spawn(), Spawn());
        hidden.Active = false;
        destroyed.Destroy();
        pool.Despawn(destroyed);
        returned.X = 9;
        pool.Despawn(returned);
        // Returned twice on purpose: a pool that kept it twice would hand it out again in the
        // second Spawn below.
        pool.Despawn(returned);

        Assert.Same(returned, Spawn());
        Assert.Equal((true, 3), (returned.IsActive, returned.X));
        Assert.DoesNotContain(Spawn(), new[] { returned, hidden, destroyed });
        Assert.Throws<DataException>(() => pool.Spawn("shoot", default));
    }

    [Fact]
    public void A_negative_scale_mirrors_children_and_detaching_keeps_their_place()
    {
        var parent = Scene.Root.Child("parent", 10);
        var muzzle = parent.Child("muzzle", 2);
        muzzle.LocalAngle = 30;
        parent.ScaleX = -1;
        foreach (var above in new[] { parent, null })
        {
            muzzle.SetParent(above);
            // The mirrored parent at 10 puts the child at 10 - 2 = 8 and turns 30 degrees into 180
            // - 30 = 150. The second pass detaches it and must find the same numbers.
            Assert.Equal(8, muzzle.X, 0.001f);
            Assert.Equal(150, muzzle.Forward.Angle(), 0.01f);
        }
    }
}

/*
 * Runs a scene with physics, a skeleton, a looping tween, a camera, held input and a pool, and
 * demands that five seconds of ticking and drawing allocate not one byte on this thread.
 */
namespace Rustfall.Tests;

public class GarbageTests
{
    [Fact]
    public void A_steady_tick_and_its_picture_make_no_garbage()
    {
        var game = TestGame.With();
        var root = Scene.Root;
        var ground = LayerMask.Number(1);
        root.Child("floor", 0, -1).Add(new Collider { Size = new Vector2(99, 2), Layer = ground });
        var hero = root.Child("hero");
        var mover = hero.Add(new CharacterMover { Size = Vector2.One, Solid = ground });
        var rig = Rig.Named("enemies/walker");
        var skeleton = hero.Add(new Skeleton(rig, rig.Animations.First().Name));
        skeleton.Follow(rig.Bones[^1].Name).Add(new Collider());
        hero.Animate(1, share => hero.Alpha = 1 - share / 2).Looped();
        root.Child("camera").Add(new CameraRig()).AddTarget(hero);
        var screen = root.Child("screen");
        screen.Add(new Canvas(0));
        screen.Child("stick", 99, 99).Add(new Stick { Size = new Vector2(80) }).Bind(Key.D, Vector2.UnitX);
        Input.PostDown(Key.D);

        // Being static it cannot capture ground, so it makes the same mask itself.
        static Node Coin()
        {
            var coin = new Node();
            coin.Add(new Body { Solid = LayerMask.Number(1) });
            coin.Add(new Collider());
            return coin;
        }
        var pool = root.Add(new Pool("Coins", new Dictionary<string, Func<Node>> { ["coin"] = Coin }));
        var coin = pool.Spawn("coin", Vector2.UnitY);
        // Brings the pool into the measured span: a coin built anew at each swap, instead of
        // reused, would show up as allocation.
        pool.Every(
            0,
            0.5f,
            () =>
            {
                pool.Despawn(coin);
                coin = pool.Spawn("coin", Vector2.UnitY);
            }
        );
        var list = new DrawList();
        game.AfterTick = () =>
        {
            mover.Move(new Vector2(0.001f, -0.1f));
            App.Draw(list);
        };

        // A warm-up, in which lists and caches can grow and methods are compiled before the
        // counter is first read.
        game.Run(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(5);
        // The counter only grows, so a collection in between cannot hide an allocation; work on
        // other threads is not counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

/*
 * Checks the messages colliders send on touching and the queries that search them. Trigger places
 * a collider with a Probe that records what it hears, and Take returns the wanted messages in
 * order, so a case moves or switches colliders, ticks the game and reads the record. Contacts are
 * worked out during a tick, and changes made between ticks show up at the next one.
 */
namespace Rustfall.Tests;

public class TriggerTests
{
    private readonly TestGame game = TestGame.With();

    [Fact]
    public void Both_sides_hear_enter_stay_and_exit_and_switching_a_collider_enters_again()
    {
        var (a, b, deaf) = (Trigger(0), Trigger(0.5f), Trigger(0));
        // Set to meet only layer 5, it hears nothing although it overlaps the other two, and they
        // do not hear it either.
        deaf.Node.Get<Collider>().Meets = LayerMask.Number(5);
        game.Tick(2);
        b.Node.X = 5;
        game.Tick(2);
        Assert.Equal(["enter stay exit", "enter stay exit", ""], new[] { a, b, deaf }.Select(Contacts));

        b.Node.X = 0;
        game.Tick();
        b.Node.Get<Collider>().Enabled = false;
        // Off and on again between two ticks still counts as leaving and coming back, not as one
        // unbroken contact.
        b.Node.Get<Collider>().Enabled = true;
        game.Tick();
        Assert.Equal("enter exit enter", Contacts(a));
    }

    [Theory]
    [InlineData(25, 0)]
    [InlineData(25, 0.15f)]
    [InlineData(60, 0.3f)]
    public void A_fast_shot_is_spent_on_the_nearer_of_two_thin_targets(float speed, float start)
    {
        // The far target is made first, so the order of creation cannot give the right answer by
        // luck. At speed 25 a tick of 1/60 s covers about 0.42, enough to jump past both targets,
        // so the nearer one must be found along the path.
        var (far, near, shot) = (Trigger(2.7f, 0.05f), Trigger(2.5f, 0.05f), Trigger(start, 0.05f));
        shot.Node.Add(new Body { GravityScale = 0, Velocity = new Vector2(speed, 0) });
        // Switches the shot off on entering and keeps its state on other messages.
        shot.On = what => shot.Node.Active &= what != "enter";
        game.Run(0.5f);
        Assert.Equal(("enter", ""), (near.Take("enter"), Contacts(far)));
    }

    [Fact]
    public void A_callback_may_spawn_and_destroy()
    {
        var (bomb, victim) = (Trigger(0), Trigger(0.5f));
        Probe? blast = null;
        bomb.On = what =>
        {
            if (what != "enter")
                return;
            blast = Trigger(0);
            // The bomb destroys itself inside its own callback. The victim must hear it leave and
            // the blast arrive, hence enter, exit, enter.
            bomb.Node.Destroy();
        };
        game.Tick(2);
        Assert.Equal("start enter", blast!.Take("start", "enter"));
        Assert.Equal("enter exit enter", Contacts(victim));
    }

    [Theory]
    [InlineData(0.1f, 0.2f, 0.3f)]
    [InlineData(0.3f, 0.2f, 0.1f)]
    [InlineData(0.2f, 0.3f, -0.4f)]
    public void Contacts_that_begin_together_are_told_in_the_order_the_colliders_were_made(float a, float b, float c)
    {
        // The three small triggers meet only layer 3, so they hear this large one and not each
        // other. They share one log, which shows the order across them.
        Trigger(0, 2).Node.Get<Collider>().Layer = LayerMask.Number(3);
        var heard = new List<string>();
        foreach (var (name, x) in new[] { ("a.", a), ("b.", b), ("c.", c) })
            Trigger(x, name: name, log: heard).Node.Get<Collider>().Meets = LayerMask.Number(3);
        game.Tick();
        Assert.Equal(["a.enter", "b.enter", "c.enter"], heard.Where(what => what.EndsWith("enter")));
    }

    [Fact]
    public void Queries_find_live_colliders_nearest_first()
    {
        var (far, near, off) = (Trigger(6), Trigger(3), Trigger(1));
        off.Node.Active = false;
        near.Node.Get<Collider>().Radius = 1;
        var hits = Collisions.LinecastAll(Vector2.Zero, new Vector2(8, 0), LayerMask.All, []);
        // The near circle of radius 1 at 3 is reached at 2, and the far box, half a unit to each
        // side of 6, at 5.5. The inactive one at 1 is left out.
        Assert.Equal([(near.Node, 2f), (far.Node, 5.5f)], hits.Select(hit => (hit.Collider.Node, hit.Distance)));
        Assert.Equal(hits[0], Collisions.Linecast(Vector2.Zero, new Vector2(8, 0), LayerMask.All));
        // A radius of 2.1 just reaches the near circle's edge at 2.
        Assert.Same(near.Node, Assert.Single(Collisions.OverlapCircle(Vector2.Zero, 2.1f, LayerMask.All, [])).Node);
    }

    private static string Contacts(Probe probe) => probe.Take("enter", "stay", "exit");

    private static Probe Trigger(float x, float size = 1, string name = "", List<string>? log = null)
    {
        var node = Scene.Root.Child("trigger", x);
        node.Add(new Collider { Size = new Vector2(size) });
        return node.Add(new Probe(name, log));
    }
}

/*
 * Checks two homing projectiles, a Missile with a limited turning rate and a BulletC that speeds
 * up on its way. Both are built directly in the scene with a dummy as target, so no gun is
 * involved.
 */
namespace Rustfall.Tests;

public sealed class SeekerTests : HeroTest
{
    [Fact]
    public void A_missile_turns_back_to_its_target_and_burns_out()
    {
        var target = AddDummy(-4, 3).Node;
        var missile = Scene.Root.Child("Missile", Origin.X, Origin.Y + 3).Add(new Missile { target = target });

        Game.Run(0.1f);
        // The target lies straight behind, so either way round is right and only the size of the
        // turn counts: 30 degrees in 0.1 s.
        Assert.Equal(30, MathF.Abs(Maths.Turn(0, missile.Node.Angle)), 0.1f);
        Game.RunUntil(() => Vector2.Distance(missile.Node.Position, target.Position) < 0.3f, 3);

        Game.Run(10);
        Assert.False(missile.Node.Exists());
    }

    [Fact]
    public void A_steered_shot_gathers_speed_towards_its_target_and_points_at_it()
    {
        var shot = Scene.Root.Child("Shot", Origin.X, Origin.Y + 1);
        var look = shot.Child("Look");
        shot.Add(new BulletC { target = AddDummy(0, 6).Node, maxSpeed = 0.2f });

        Game.Run(0.5f);
        var first = shot.Y - Origin.Y - 1;
        Game.Run(0.5f);

        // From rest, steady acceleration covers four times the distance in twice the time, and
        // constant speed only twice. The range from 3 to 4 leaves room for the speed cap.
        Assert.InRange(shot.Y - Origin.Y - 1, 3 * first, 4 * first);
        Assert.Equal(90, look.Angle, 0.1f);
    }
}

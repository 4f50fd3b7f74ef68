/*
 * Fires a pattern of two volleys with two bullets each, checks their angles and then lets it
 * repeat to see that spent bullets are reused.
 */
namespace Rustfall.Tests;

public class BulletEmitterTests
{
    [Fact]
    public void Volleys_fan_out_around_the_target_and_spent_bullets_are_used_again()
    {
        var made = new List<Node>();
        var pattern = new BulletPattern
        {
            Volleys = 2,
            Ways = 2,
            Spacing = 40,
            Turn = 5,
            Lifetime = 0.8f,
            RepeatAfter = 1,
        };
        var emitter = new BulletEmitter(Bullet, pattern) { Target = () => Vector2.UnitY };
        var game = TestGame.With(root => root.Child("Gun").Add(emitter));

        emitter.StartShot();
        game.Run(0.5f);
        // The target is at 90 degrees and the ways are 40 apart, giving 70 and 110; the second
        // volley turns by 5. The gun is at the origin, so a bullet's position gives its direction.
        Assert.Equal([70, 110, 75, 115], made.Select(shot => (int)MathF.Round(shot.Position.Angle())));

        game.Run(5);
        // Bullets live 0.8 s and the pattern repeats after 1, so later rounds find spent ones and
        // the factory is not called again.
        Assert.Equal(4, made.Count);
        emitter.StopShot();
        game.Run(2);
        Assert.DoesNotContain(made, shot => shot.Active);

        Node Bullet()
        {
            made.Add(new Node("Bullet"));
            return made[^1];
        }
    }
}

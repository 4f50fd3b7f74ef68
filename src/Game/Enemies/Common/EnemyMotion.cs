namespace Rustfall.Game;

public static class EnemyMotion
{
    /// <summary>One frame of easing towards a speed and of falling. Gives the velocity that is left after it.</summary>
    public static Vector2 Walk(this CharacterMover mover, Vector2 velocity, float speed, float damping, float gravity)
    {
        var across = Maths.Lerp(velocity.X, speed, damping * Time.Delta);
        mover.Move(new Vector2(across, velocity.Y + gravity * Time.Delta) * Time.Delta);
        return mover.Velocity;
    }

    /// <summary>One frame of a gun easing towards a local angle, the short way round.</summary>
    public static void SwivelTo(this Node gun, float angle, float rotateSpeed) =>
        gun.LocalAngle += Maths.Turn(gun.LocalAngle, angle) * Maths.Clamp01(Time.Delta * rotateSpeed);
}

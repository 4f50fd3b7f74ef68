namespace Rustfall.Game;

/// <summary>The player, as enemies see and treat it.</summary>
public static class Hero
{
    public static Node Node => GameScreenManager.current.playerTransform;

    public static Vector2 Position => Node.Position;

    public static float X => Node.X;

    public static float Y => Node.Y;

    public static bool IsBetween(Node left, Node right, Node below, Node above) =>
        X > left.X && X < right.X && Y > below.Y && Y < above.Y;

    /// <summary>Lets the auto-aim move on, if it was locked on to the enemy whose mark this is.</summary>
    public static void ReleaseTarget(ref bool isTargeting)
    {
        if (isTargeting)
            Node.FindNextTargetNow();
        isTargeting = false;
    }

    /// <summary>Deals damage, scaled by difficulty, if what was touched is the player.</summary>
    public static void HurtOnTouch(Collider touched, int damage)
    {
        if (touched.Tag == Tags.HealPlayer)
            touched.Node.TakeDamage(HardLevel.current.SetDamageStart(damage));
    }

    /// <summary>For a shot that ends on the player, whom it hurts, or on the ground. True if it has ended.</summary>
    public static bool ShotLands(Collider touched, int damage)
    {
        HurtOnTouch(touched, damage);
        return touched.Tag is Tags.HealPlayer or Tags.Ground;
    }
}

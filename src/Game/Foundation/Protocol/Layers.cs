namespace Rustfall.Game;

/// <summary>The collision layers. Anything not named here is on the default one.</summary>
public static class Layers
{
    /// <summary>Solid floors, walls and ceilings.</summary>
    public static readonly LayerMask Ground = LayerMask.Number(1);

    /// <summary>Platforms that can be jumped through from below, and shot through.</summary>
    public static readonly LayerMask OneWay = LayerMask.Number(2);

    /// <summary>The side boundaries that hold the player in.</summary>
    public static readonly LayerMask Boundary = LayerMask.Number(3);

    /// <summary>Unseen zones of a stage: wave markers, pits, the exit, hints for walkers.</summary>
    public static readonly LayerMask Marker = LayerMask.Number(4);

    /// <summary>The player's hurt box.</summary>
    public static readonly LayerMask PlayerHurt = LayerMask.Number(5);

    /// <summary>Whatever the player's weapons can hurt.</summary>
    public static readonly LayerMask EnemyHurt = LayerMask.Number(6);

    /// <summary>The points the auto-aim and the rockets lock on to.</summary>
    public static readonly LayerMask AimPoint = LayerMask.Number(7);

    public static readonly LayerMask PlayerShot = LayerMask.Number(8);

    /// <summary>Enemy shots, contact boxes and traps.</summary>
    public static readonly LayerMask Danger = LayerMask.Number(9);
}

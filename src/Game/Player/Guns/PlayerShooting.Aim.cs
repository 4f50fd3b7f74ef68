namespace Rustfall.Game;

public sealed partial class PlayerShooting
{
    private const int StraightUp = 5;
    private const int FirstDownwards = 6;

    /// <summary>Carries the aim as its turn, and the facing as its x scale.</summary>
    public Node groupPosBullet = null!;
    public Node posBullet = null!;
    public Node posBulletS = null!;
    public Node[] arrPosBulletS = [];

    /// <summary>The ends of the stretch across the muzzle from which guns M and H fire.</summary>
    public Node e1 = null!;
    public Node e2 = null!;
    public PositionE1E2[] arrPosE1E2 = [];

    /// <summary>Half the width of an aim sector.</summary>
    public float deltaAngle = 7.5f;

    /// <summary>How far behind the point where shots appear the flash sits.</summary>
    public float flashSetback = 0.45f;
    public MuzzleOffsets lyingMuzzles = MuzzleOffsets.Lying;

    /// <summary>Where the flash stood at the start, to which it returns whenever the character stands.</summary>
    private Vector2 positionEffectSpawBullet;

    public void CheckFlipPlayer(float angle)
    {
        var left = Positive(angle) is > 90 and < 270;
        SetDirectionPosSpawBullet(left);
        skeletonAnimationPlayer.SetFlipX(left);
    }

    public void SetAnimFireForGun(float angle)
    {
        if (PosSpawBullet.For(GameContext.currentGun) is not { } table)
            return;
        if (HoldsFlameGun)
            SetAnimFireGunFlame(angle, table);
        else
            SetAnimFire(angle, table);
    }

    public void SetAnimFire(float angle, float[] arrayPosSpawBullet) =>
        Aim(angle, arrayPosSpawBullet, skeletonAnimationPlayer.fireAnimations);

    public void SetAnimFireGunFlame(float angle, float[] arrayPosSpawBullet) =>
        Aim(angle, arrayPosSpawBullet, skeletonAnimationPlayer.fireAnimationsFlame);

    /// <summary>In the air the pose is left alone, though the muzzles still turn.</summary>
    public void SetAnimation(string nameAnim)
    {
        if (playerMovement.IsGrounded)
            skeletonAnimationPlayer.SetAnimation(nameAnim);
    }

    public void SetAnimationLayFire() =>
        skeletonAnimationPlayer.SetAnimation(
            HoldsFlameGun ? skeletonAnimationPlayer.lieFireFlameAnimation : skeletonAnimationPlayer.lieFireAnimation,
            loop: true
        );

    public void SetAnglePosSpawBullet(float zAngle) => groupPosBullet.LocalAngle = zAngle;

    public void SetDirectionPosSpawBullet(bool faceIsleft) => groupPosBullet.ScaleX = faceIsleft ? -1 : 1;

    public void SetPositionBullet(Vector2 _pos)
    {
        groupPosBullet.LocalPosition = new Vector2(0, _pos.Y);
        posBullet.LocalPosition = posBulletS.LocalPosition = new Vector2(_pos.X, 0);
        effectSpawBullet.LocalPosition = new Vector2(_pos.X - flashSetback, 0);
    }

    public void SetDefaulPosBullet()
    {
        SetAnglePosSpawBullet(0);
        changeWeapons.SetDefaulPosBullet();
        effectSpawBullet.LocalPosition = positionEffectSpawBullet;
    }

    public void SetLayPositionBulletForGun()
    {
        SetAnglePosSpawBullet(0);
        if (ChangeWeapons.FamilyOf(GameContext.currentGun) is { } family)
            SetPositionBullet(lyingMuzzles[family]);
    }

    public void SetPosE1E2(int indexPos)
    {
        if (indexPos >= 0 && indexPos < arrPosE1E2.Length)
            (e1.LocalY, e2.LocalY) = arrPosE1E2[indexPos];
    }

    private static float Positive(float angle) => angle < 0 ? angle + 360 : angle;

    private void Aim(float angle, float[] table, string[] poses)
    {
        var left = playerMovement.faceIsLeft;
        if ((left ? SectorFacingLeft(Positive(angle)) : SectorFacingRight(Positive(angle))) is not { } sector)
            return;

        SetAnimation(poses[sector]);
        SetAnglePosSpawBullet(sector == PosSpawBullet.Level ? 0 : table[sector] * (left ? -1 : 1));
    }

    // An angle on the edge between two sectors goes to the one nearer 0 or 360.
    private int? SectorFacingRight(float angle)
    {
        if (angle > deltaAngle && angle <= 90 + deltaAngle)
            return SectorsIn(angle - deltaAngle) - 1;
        if (angle >= 270 - deltaAngle && angle < 360 - deltaAngle)
            return FirstDownwards + SectorsIn(360 - deltaAngle - angle) - 1;
        return PosSpawBullet.Level;
    }

    private int? SectorFacingLeft(float angle)
    {
        if (angle <= 90 - deltaAngle || angle >= 270 + deltaAngle)
            return null;
        if (angle <= 180 - deltaAngle)
            return StraightUp - (SectorsIn(angle - (90 - deltaAngle)) - 1);
        if (angle <= 180 + deltaAngle)
            return PosSpawBullet.Level;
        return PosSpawBullet.Level - SectorsIn(270 + deltaAngle - angle);
    }

    private int SectorsIn(float degrees) => (int)MathF.Ceiling(degrees / (2 * deltaAngle));

    public readonly record struct PositionE1E2(float posE1, float posE2)
    {
        /// <summary>The order of the entries.</summary>
        public enum GunName
        {
            Gun_M,
            Gun_H,
        }
    }
}

namespace Rustfall.Playtest;

/// <summary>Spends what runs out: potions, grenades, the skill and the special guns' ammo.</summary>
public sealed class Quartermaster(PlayerController hero, Eyes eyes)
{
    private const float PotionBelow = 0.45f;
    private const int Crowd = 3;

    /// <summary>An enemy that has lasted this many seconds under fire is worth more than the plain gun.</summary>
    private const float Tough = 2.5f;
    private const float GrenadeNearest = 3;
    private const float GrenadeFurthest = 5.5f;
    private const float GrenadeInterval = 6;
    private const float FlameDistance = 5;
    private const float GunInterval = 2;

    /// <summary>The HUD shows only the gun in hand, so what is left in the others is what was left when they were put away.</summary>
    private readonly Dictionary<GameScreenManager.Guns, int> ammo = [];

    private float thrownAt = float.MinValue;
    private float gunChosenAt = float.MinValue;
    private GameScreenManager.Guns gun;

    private static GameScreenManager Stock => GameScreenManager.current;

    /// <summary>Returns true when the gun must rest for this beat.</summary>
    public bool Spend(Hands hands, Sighting? quarry, Footwork footwork)
    {
        if (hero.healManager.healPlayer < hero.healManager.totalHeal * PotionBelow && Stock.numberHP > 0)
            hands.Tap(Key.H);

        var foe = quarry is { Role: Role.Foe } ? quarry : null;
        var isHard =
            foe != null && (foe.Attention > Tough || eyes.Seen.Count(thing => thing.Role == Role.Foe) >= Crowd);
        var offset = foe == null ? default : Vector2.Abs(foe.Centre - hero.positionPlayer.Position) - foe.Outline.Half;
        ChooseGun(hands, isHard, offset.Length());

        var isAtEase =
            hero.playerMovement.IsGrounded
            && footwork.Move is { Jumps: false, Lies: false }
            && footwork.Move.DirectionAt(0) == 0;
        var skillIsShield = hero.currentCharacter == PlayerController.Character.Gordon;
        if (!GameContext.isCooldownSkill2 && (skillIsShield ? footwork.IsCornered : isHard && isAtEase && offset.Y < 1))
            hands.Tap(Key.E);

        var inRange = offset is { X: > GrenadeNearest and < GrenadeFurthest, Y: < 1 };
        if (isHard && isAtEase && inRange && Stock.numberBomb > 0 && Time.Now - thrownAt > GrenadeInterval)
            thrownAt = Time.Now;

        // A grenade needs the trigger let go first.
        var isThrowing = Time.Now - thrownAt < 3 * Beat.Seconds;
        if (isThrowing && !GameContext.isShooting)
            hands.Tap(Key.G);
        return isThrowing || (GameContext.isBomb && isAtEase);
    }

    private void ChooseGun(Hands hands, bool isHard, float distance)
    {
        if (Stock.SlotOf((int)Stock.currentGun) is { } inHand)
            ammo[inHand.gunID] = inHand.numberBullet;
        if (Time.Now - gunChosenAt > GunInterval || !HasAmmo(gun))
            (gun, gunChosenAt) = (Stock.ListGuns.Where(slot => HasAmmo(slot.gunID)).MaxBy(Worth)!.gunID, Time.Now);
        if (Stock.currentGun != gun)
            hands.Tap(Key.Q);

        // One never yet in hand was loaded at home.
        bool HasAmmo(GameScreenManager.Guns id) => ammo.GetValueOrDefault(id, 1) > 0;

        int Worth(GameScreenManager.Gun slot) =>
            slot.gunID switch
            {
                GameScreenManager.Guns.Gun_M => 1,
                _ when slot.IsPrimary => 2,
                GameScreenManager.Guns.Gun_F => isHard && distance < FlameDistance ? 3 : 0,
                _ => isHard ? 4 : 0,
            };
    }
}

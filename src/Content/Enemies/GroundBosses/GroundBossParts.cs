namespace Rustfall.Content;

/// <summary>Pieces that the three bosses on foot share.</summary>
public static class GroundBossParts
{
    private const int CoinPairs = 9;

    /// <summary>From the middle of an arena back to where the view locks.</summary>
    private const float LockInset = 6.5f;

    /// <summary>From the middle of an arena to a spot that only the locked view shows.</summary>
    private const float StarterAhead = 4.5f;

    /// <summary>Adds a boss's rules to its body, with its bar and its coins.</summary>
    public static T AddBoss<T>(this Skeleton rig, T boss, StageBuilder stage, string title, string icon)
        where T : GroundBoss
    {
        var bar = BossBar.AddTo(stage, title, icon);
        (boss.parenthealthBar, boss.listHealthBoss) = (bar.Root, bar.Segments);
        boss.stSpawCoin = boss.insCoinLeft = boss.insCoinRight = true;
        (boss.numberCoin, boss.posCoin) = (CoinPairs, rig.Node.Child("Coins", -2, 2));
        boss.Fell += () =>
        {
            bar.Root.Active = false;
            UIGameScreenManager.current.ActiveObjGo(UIGameScreenManager.Direction.Right);
        };
        rig.On("shake", () => CameraManager.current.ShakeExplosion());
        return rig.Node.Add(boss);
    }

    /// <summary>A box on a bone, which takes the player's hits and hurts to touch.</summary>
    public static BoneHealthBox AddLimb(this Skeleton rig, Limb limb, int damage)
    {
        var node = rig.Follow(limb.Bone);
        node.AddHurtBox(limb.Width, limb.Height, limb.X, limb.Y, Tags.HealthBoneBoss);
        return node.Add(
            new BoneHealthBox
            {
                king = rig.Node,
                damage = damage,
                stHowler = false,
            }
        );
    }

    /// <summary>A hidden level beam along a bone.</summary>
    public static Node AddBeam(this Node muzzle, Rig look, float thickness, int damage)
    {
        const float length = 17.5f;
        var beam = muzzle.Child("Beam").AtDepth(Depths.Shots).Hidden();
        beam.AddEffect(look, loop: true);
        beam.AddDangerBox(length, thickness, x: length / 2);
        beam.Add(new LazeHowler { damage = damage });
        return beam;
    }

    /// <summary>Holds the view on the arena from the player's arrival until the boss has fallen.</summary>
    public static void LockArena(this GroundBoss boss, Placement placed)
    {
        var gate = Zones.Gate(placed.Stage.Terrain, placed.Data["at"], placed.At.X - LockInset);
        var release = placed.Stage.AddLock(gate, Arena.Around(placed.At));
        boss.Fell += () => release.Active = true;
    }

    public static Node AddStarter(this Node arena) => arena.Child("Starter", StarterAhead, 1);

    /// <summary>A point that the camera closes in on for as long as a boss's entrance lasts.</summary>
    public static Node FocusOf(this Node point, StageBuilder stage, float zoom)
    {
        stage.Camera.Cinematics.AddTarget(point, easeIn: 1.2f, hold: -1, zoom, Ease.InOut);
        return point;
    }
}

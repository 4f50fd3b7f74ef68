/*
 * Builds the crates that break under fire: the plain one with coins and items, and the supply
 * crate that sells recovery. A stage placement is read into coins, item factories and a chance,
 * then passed to the overload that does the building. The contents stay factories until the crate
 * opens, so no pickup exists before then. Burst makes the one-off effect with its sound, and other
 * builders use it too.
 */
using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>What the player shoots open.</summary>
public static class Crates
{
    public const int UsualCoins = 5;
    public const int RecoveryPrice = 300;

    /// <summary>Large enough for a level shot to hit.</summary>
    private const float CrateScale = 1.35f;

    public static Node Crate(Placement placed)
    {
        // Names are turned into factories here, once for each crate. An empty list gives an empty
        // array, and then the crate drops no item whatever its chance.
        var items = placed.Data.List("items").Select(ItemNamed).ToArray();
        return Crate(
            placed.Whole("coins", UsualCoins, 0, MostCoins),
            items,
            placed.Whole("chance", 100, 0, MostChance)
        );
    }

    public static Node Crate(int coins, Func<Node>[] items, int chance = 100)
    {
        var node = new Node("Crate").AtDepth(Depths.Fixtures);
        node.AddHurtBox(1.1f, 1.2f, y: 0.6f);
        node.AddGroundShadow(1.5f);
        // Only the picture is scaled, on a child node. The hurt box and the shadow on the root
        // keep the sizes given above.
        var look = node.Child("Look").Scaled(CrateScale);
        look.AddRig("items/crate", "idle");
        // The two flags are worked out from the contents: 0 coins turns stSpawCoin off, and no
        // items turns stSpawItem off.
        node.Add(
            new BoxWood
            {
                healthBox = 25,
                box = look,
                expBox = () => Burst("items/crate-burst", "grenadeHit").Scaled(CrateScale),
                stSpawCoin = coins > 0,
                numberCoin = coins,
                stSpawItem = items.Length > 0,
                nbPercent = chance,
                listItem = items,
            }
        );
        return node;
    }

    public static Node Supply(int recoveryPrice = RecoveryPrice)
    {
        var node = new Node("Supply crate").AtDepth(Depths.Fixtures);
        node.AddRig("items/supply-crate", "idle");
        node.AddHurtBox(1.25f, 1.2f, y: 0.6f);
        node.AddGroundShadow(1.6f);
        node.Add(new AimedAtInView(node.AddAimPoint(y: 0.6f)));
        var (bar, fill) = node.AddHealthBar(y: 1.9f);
        var crate = new ItemSupport
        {
            health = 60,
            priceRecoveryHP = recoveryPrice,
            healthBG = bar,
            healthBar = fill,
        };
        // Add returns the crate itself, so the sound can be hooked to Opened in the same step.
        node.Add(crate).Opened += Sounds.Of("explosion");
        return node;
    }

    internal static Node Burst(Rig rig, AudioClip sound)
    {
        var burst = Pickups.Effect(rig);
        burst.Add(new WhenShown(Sounds.Of(sound)));
        return burst;
    }

    /// <summary>
    /// "health" is tested first because it is not one of the ammo letters. Any other name is read
    /// as a letter of the Bullets enum.
    /// </summary>
    private static Func<Node> ItemNamed(DataValue name) =>
        name.Text == "health" ? Pickups.Health : Pickups.AmmoOf(name.OneOf<SpawnItemPowerUp.Bullets>());
}

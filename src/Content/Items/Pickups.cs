/*
 * Builds what the player collects, and the drone and gate that bring it. Coins, ammo and health
 * all start from Falling, which gives them a round trigger and a bouncing body, and then add a
 * picture and their own rules. Drops are passed about as factories, so each spawn gets a fresh
 * node. Launcher sets up a gate that can send a Carrier, which in turn holds a factory for each
 * ammo letter.
 */
using static Rustfall.Content.StageLimits;
using Letter = Rustfall.Game.SpawnItemPowerUp.Bullets;

namespace Rustfall.Content;

/// <summary>Coins, ammo, health and the drone that carries ammo. A pickup's node is where it rests on the ground.</summary>
public static class Pickups
{
    public const int CoinWorth = 15;

    private const int HealthGiven = 25;
    private const float CoinMiddle = 0.22f;
    private const float ItemMiddle = 0.45f;

    /// <summary>Well beyond the drawing, so that running or jumping near a coin is enough.</summary>
    private const float CoinReach = 0.75f;
    private const float ItemReach = 0.5f;

    /// <summary>
    /// Each entry makes a new ItemCoin at every call, because a component belongs to one node. The
    /// left and right kinds differ only in the range for their sideways throw, which lies wholly on
    /// one side of zero.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Node>> Coins = new Dictionary<string, Func<Node>>
    {
        ["Coin"] = () => Coin(new ItemCoin()),
        ["CoinLeft"] = () => Coin(new ItemCoin { maxXLeft = -150, maxXRight = -20 }),
        ["CoinRight"] = () => Coin(new ItemCoin { maxXLeft = 20, maxXRight = 150 }),
    };

    /// <summary>The ammo that runs out. The other two letters lend a primary gun for the rest of the stage.</summary>
    public static readonly Letter[] SpecialLetters = [Letter.S, Letter.F, Letter.C];

    /// <summary>A coin that hangs where the stage file puts it.</summary>
    public static Node HangingCoin()
    {
        var coin = Coin(new ItemCoin());
        // A kinematic body is not pulled down, so the coin stays in the air where it was put.
        coin.Get<Body>().Kinematic = true;
        return coin;
    }

    /// <summary>
    /// Null rounds means the usual number for the gun, while an explicit 0 is kept as 0.
    /// </summary>
    public static Node Ammo(Letter letter, int? rounds = null)
    {
        // H has no arm of its own and falls to the last one, as would a letter added later.
        var (gunID, usualRounds) = letter switch
        {
            Letter.S => (GameContext.GUN_S, 60),
            Letter.F => (GameContext.GUN_F, 60),
            Letter.C => (GameContext.GUN_C, 12),
            Letter.L => (GameContext.GUN_L, 100),
            _ => (GameContext.GUN_H, 100),
        };
        var node = Falling("Ammo", ItemMiddle, ItemReach);
        var look = node.Child("Look", 0, ItemMiddle);
        var rig = look.AddRig($"items/ammo-{letter.ToString().ToLowerInvariant()}", "idle");
        // The flag swaps "idle" for the "plus" animation, so the rules need only set the flag.
        look.Add(new StateAnimator(rig, "idle").OnFlag(ItemBullet.PlusFlag, true, "plus"));
        var ammo = new ItemBullet
        {
            bulletID = gunID,
            numberBullet = rounds ?? usualRounds,
            objChild = look,
        };
        ammo.Taken += Sounds.Of("pickup");
        // The effect goes into the scene and not under the pickup, so it can play on after the
        // pickup is gone.
        ammo.Taken += () => Scene.Add(Effect("fx/impactPlus").Scaled(2), look.Position);
        node.Add(ammo);
        return node;
    }

    /// <summary>
    /// Fixes the letter now and builds later. Each call of the result makes another pickup with the
    /// usual rounds.
    /// </summary>
    public static Func<Node> AmmoOf(Letter letter) => () => Ammo(letter);

    public static Node Health()
    {
        var node = Falling("Health", ItemMiddle, ItemReach);
        node.Child("Look", 0, ItemMiddle).AddRig("items/health", "idle");
        node.Add(new ItemHealth { addHealth = HealthGiven });
        return node;
    }

    public static Node Carrier()
    {
        var node = new Node("Carrier").AtDepth(Depths.Pickups);
        node.AddRig("items/carrier", "fly");
        node.AddHurtBox(1.3f, 1.2f);
        node.Add(new AimedAtInView(node.AddAimPoint()));
        node.Add(new MoveItemPower());
        // CarrierLook reads the rig, MoveItemPower and DromeItem from this node when it starts, so
        // all of them must be here by then.
        node.Add(new CarrierLook());
        var drone = new DromeItem
        {
            itemC = AmmoOf(Letter.C),
            itemS = AmmoOf(Letter.S),
            itemL = AmmoOf(Letter.L),
            itemF = AmmoOf(Letter.F),
            itemH = AmmoOf(Letter.H),
        };
        node.Add(drone).ShotDown += Sounds.Of("explosion");
        return node;
    }

    /// <summary>A gate that may send a carrier. It comes from ahead unless told otherwise: the player outruns it.</summary>
    public static Node Launcher(Placement placed)
    {
        // Without "guns" the list is empty, and the launcher falls back on SpecialLetters.
        var letters = placed.Data.List("guns").Select(gun => gun.OneOf<Letter>()).ToArray();
        var marker = placed.Gate(CheckPoint.TAG_CHECK_SPAWN_ITEM_POWER);
        var launcher = new SpawnItemPowerUp
        {
            objItemPower = Carrier,
            spawnLeft = placed.Flag("fromLeft"),
            spawnRight = true,
            spawnRandom = true,
            arrBullet = letters.Length > 0 ? letters : SpecialLetters,
        };
        // This is set after the initializer because the launcher's own default serves as the
        // fallback when the placement gives no chance.
        launcher.defaulPercent = placed.Number("chance", launcher.defaulPercent, LeastCarrierChance, MostChance);
        // The launcher sits on the gate's marker and is also listed with the stage's waves, which
        // need to know of it.
        placed.Stage.Waves.spawnItemPowerUps.Add(marker.Add(launcher));
        return marker;
    }

    /// <summary>Plays once and is gone.</summary>
    internal static Node Effect(Rig rig)
    {
        // Unlike a pooled effect, it destroys its node at the end, so a new one is built for every
        // use.
        var node = new Node("Effect").AtDepth(Depths.Effects);
        node.AddEffect(rig).AnimationCompleted += _ => node.Destroy();
        return node;
    }

    private static Node Coin(ItemCoin coin)
    {
        var node = Falling("Coin", CoinMiddle, CoinReach);
        var rig = node.Child("Look", 0, CoinMiddle).Scaled(1.3f).AddRig("items/coin", ItemCoin.NewState);
        var states = node.Add(new StateAnimator(rig, ItemCoin.NewState).OnTrigger(ItemCoin.OffTrigger, "off"));
        // Triggers count from 0 and animations from 1, so the first trigger leads to "spin1". Each
        // can be reached only from the new state, so a coin that already spins does not change its
        // spin.
        foreach (var (index, trigger) in ItemCoin.SpinTriggers.Index())
            states.OnTrigger(trigger, $"spin{index + 1}", loop: true, from: ItemCoin.NewState);

        coin.coinNumber = CoinWorth;
        node.Add(coin).Taken += Sounds.Of("coin");
        // The coin is disposed of by an event in its "off" animation, not at the moment it is
        // taken. An "off" without "endOff" would leave it lying there.
        rig.On("endOff", coin.SetDesCoin);
        return node;
    }

    private static Node Falling(string name, float middle, float reach)
    {
        var node = new Node(name).AtDepth(Depths.Pickups);
        // The trigger is round and centred on the picture, not the node: a coin's reach of 0.75
        // about 0.22 goes from -0.53 to 0.97.
        node.AddTrigger(0, 0, y: middle, meets: Layers.PlayerHurt | Layers.Marker).Radius = reach;
        // The body is 0.4 high and raised by 0.2, so its underside is level with the node, which
        // therefore comes to rest on the ground.
        node.Add(
            new Body
            {
                Size = new Vector2(0.4f),
                Offset = new Vector2(0, 0.2f),
                Solid = Layers.Ground,
                OneWay = Layers.OneWay,
                GravityScale = 1.5f,
                Bounce = 0.45f,
            }
        );
        return node;
    }
}

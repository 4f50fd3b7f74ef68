/*
 * Ties the kind named in a stage file's entry to the function that builds its node and to the
 * names of the fields that function reads. KindOf looks the entry up and checks its fields, and
 * nothing is built until the Build of the kind it returns is run with a Placement. Ranges are
 * therefore checked while building, by calls such as Whole and Number, and not during the lookup.
 * A few kinds also answer, from the entry alone, whether they open the exit or how many ways they
 * start.
 */
using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>Everything that the "placed" list of a stage file can name.</summary>
public static class Placeables
{
    /// <summary>
    /// The field names after a builder must match what it reads, since KindOf refuses an entry with
    /// a field that is not listed. Lambdas adapt builders that take plain values, and supply the
    /// usual value for a field left out: a "crumbling" entry without "holds" gets
    /// LooseGround.CrumbleSeconds. OpensExit and StartsWays stay null for kinds that don't set
    /// them, so a reader must allow for that.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Placeable> Kinds = new Dictionary<string, Placeable>
    {
        // Signs and markers
        ["sign"] = new(Signposts.Sign, "title", "keys", "text"),
        ["arrow"] = new(Signposts.Arrow, "go"),
        ["reveal"] = new(Signposts.Reveal, "control"),
        ["music"] = new(Signposts.Music, "clip"),
        ["hint"] = new(Signposts.Hint, "tag", "size"),

        // Pickups
        ["coin"] = new(Pickups.HangingCoin),
        ["health"] = new(Pickups.Health),
        ["ammo"] = new(
            placed =>
                Pickups.Ammo(
                    placed.Data["gun"].OneOf<SpawnItemPowerUp.Bullets>(),
                    placed.Data.Optional("rounds")?.WholeIn(1, MostRounds)
                ),
            "gun",
            "rounds"
        ),
        ["carrier"] = new(Pickups.Launcher, "guns", "chance", "fromLeft"),
        ["crate"] = new(Crates.Crate, "coins", "items", "chance"),
        ["supply-crate"] = new(
            placed => Crates.Supply(placed.Whole("price", Crates.RecoveryPrice, 0, MostPrice)),
            "price"
        ),

        // Traps and moving ground
        ["mine"] = new(Hazards.Mine),
        ["timed-mine"] = new(Hazards.TimedMine),
        ["clamp"] = new(Hazards.Clamp),
        ["spikes"] = new(placed => Hazards.Spikes(placed.Flag("crystal")), "crystal"),
        ["saw"] = new(Hazards.Saw, "by", "speed"),
        ["laser"] = new(Hazards.Laser, "tall", "angle", "on", "off", "wait"),
        ["crumbling"] = new(
            placed =>
                LooseGround.Crumbling(placed.Number("holds", LooseGround.CrumbleSeconds, LeastTiming, MostTiming)),
            "holds"
        ),
        ["stone"] = new(LooseGround.Stone, "by", "speed", "iron"),
        ["barrier"] = new(LooseGround.Barrier),

        // Enemies that wait in the stage
        ["burrow-worm"] = new(placed => Worms.BurrowWorm(placed.Flag("travels")), "travels"),
        ["lair"] = new(
            placed =>
                Worms.Lair(placed.Flag("ceiling"), placed.Number("reach", Worms.LairReach, LeastReach, MostReach)),
            "ceiling",
            "reach"
        ),
        ["feral-girl"] = new(_ => GroundEnemies.FeralGirl(placed: true)),
        ["cannon"] = new(FixedGuns.Cannon),
        ["turret"] = new(FixedGuns.Turret, "faceRight", "reach"),
        ["tower"] = new(Artillery.Tower, "winsStage", "aimed", "bombs", "health", "faceRight")
        {
            OpensExit = entry => entry.Optional("winsStage")?.Flag ?? false,
        },

        // Bosses and rides
        ["fly-boss"] = new(FlyBosses.Fly, "health", "fromRight", "winsStage", "go") { OpensExit = FlyBosses.WinsStage },
        ["super-fly-boss"] = new(FlyBosses.Super, "health", "fromRight") { OpensExit = _ => true },
        ["lift"] = new(Lift.Build, "floors") { StartsWays = Lift.Floors },
        ["spider-boss"] = new(SpiderFight.Build) { OpensExit = _ => true },
        ["cave-king"] = new(CaveKingFight.Build) { OpensExit = _ => true },
        ["chase"] = new(Chase.Build) { OpensExit = _ => true },
    };

    /// <summary>The kind that an entry names, after checking that it has no field the kind would ignore.</summary>
    public static Placeable KindOf(DataValue entry)
    {
        // Names match by exact case, so "Mine" is refused where "mine" is found, and the error
        // lists the names that would do.
        if (!Kinds.TryGetValue(entry["kind"].Text, out var kind))
            throw entry["kind"].Error($"\"{entry["kind"].Text}\" is not one of {string.Join(", ", Kinds.Keys)}");
        // For a "saw" the permitted fields come to kind, at, up, count, step, by and speed.
        entry.Only(["kind", .. Placement.PlaceFields, .. kind.Fields]);
        return kind;
    }
}

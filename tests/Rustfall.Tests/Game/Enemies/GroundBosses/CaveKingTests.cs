/*
 * Checks the cave king's attack order, his falling rocks and the carriers that accompany his
 * fight. Each test enters through Fight from the base class, then watches animations or live
 * objects while the game runs.
 */
namespace Rustfall.Tests;

public class CaveKingTests : GroundBossTest
{
    [Theory]
    [InlineData(1, "smash spit lash spit smash spit lash spit")]
    [InlineData(0.5f, "smash lash rage rage smash lash rage rage")]
    public void The_order_of_his_attacks_follows_his_health(float health, string afterTheFirstSpit)
    {
        Fight(King);
        Game.RunUntil(() => Rig.Base == "idle");
        // A share of 1 takes nothing from an unhurt boss, while 0.5 lands exactly on half, which
        // must already give the order with rage.
        WoundTo(health);

        Assert.Equal(afterTheFirstSpit, Next(8, "spit", "rage", "smash", "lash"));
    }

    [Fact]
    public void A_smash_drops_rocks_on_two_different_spots_and_they_break()
    {
        Fight(King);
        for (var smash = 0; smash < 6; smash++)
        {
            Game.RunUntil(() => Game.Live<SpawRockKing>().Count > 0, seconds: 20);
            // Two marks on one spot would merge in the set and fail the count.
            var marks = Game.Live<SpawRockKing>().Select(mark => mark.Node.X).ToHashSet();
            Assert.Equal(2, marks.Count);

            Game.Run(1.5f);
            Assert.Equal(marks, Game.Live<RockKing>().Select(rock => rock.Node.X).ToHashSet());
            Game.Run(2);
            Assert.Empty(Game.Live<RockKing>());
        }
    }

    [Fact]
    public void Carriers_come_until_he_dies()
    {
        Fight(King);
        Game.RunUntil(() => Game.Live<DromeItem>().Count == 1, seconds: 15);

        WoundTo(0);
        Game.RunUntil(() => Game.Live<DromeItem>().Count == 0, seconds: 15);

        // Here the timeout is the success: no carrier may appear in 25 seconds, longer than the
        // first was given to arrive.
        Assert.Throws<TimeoutException>(() => Game.RunUntil(() => Game.Live<DromeItem>().Count > 0, seconds: 25));
    }
}

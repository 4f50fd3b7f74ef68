/*
 * Plays the lucky wheel through the home screen and checks what a spin pays and when the next one
 * is allowed. Each test enters through AtHome, opens the wheel by its button and gives a started
 * round some seconds to finish before it reads the result. Payment is judged by Belongings, read
 * before and after, so a prize shows up as a change in the player's own totals. Waiting is played
 * by ComeBack, which takes a day and an hour, with fractions of an hour for minutes.
 */
using static Rustfall.Tests.LivePlay;

namespace Rustfall.Tests;

public class LuckyWheelTests
{
    /// <summary>
    /// Looked up at each use and not kept, so after ComeBack the tests read whichever manager is
    /// current then.
    /// </summary>
    private static LuckyWheelManager Wheel => LuckyWheelManager.current;

    /// <summary>In the order of the kinds of prize.</summary>
    private static int[] Belongings =>
        [
            Balance.Coins,
            Balance.Gems,
            Prefs.GetInt(PlayerPrefContext.TOTAL_HP),
            Prefs.GetInt(PlayerPrefContext.TOTAL_GRENADE),
        ];

    [Fact]
    public void Every_spin_pays_the_slot_under_the_pointer_once_whatever_is_pressed()
    {
        var game = AtHome();
        CacheGame.SaveGem(1000);
        game.Click("LUCKY WHEEL");
        var kinds = new HashSet<LuckyWheelItemReward.TypeReward>();
        for (var spin = 0; spin < 25; spin++)
        {
            // Belongings builds a new array at each read, so this is a snapshot that can be
            // adjusted without touching the player's totals.
            var expected = Belongings;
            // The first spin is free and the others cost 10 gems, so 24 paid spins need 240 of the
            // 1000 gems even if no gems are won.
            expected[1] -= spin == 0 ? 0 : 10;
            game.Click(spin == 0 ? "FREE SPIN" : "Gem spin");
            // Asking for more spins during a round must neither charge nor pay: a stray cost or
            // prize would upset the comparison of totals below.
            Wheel.StartRound();
            Wheel.GemToSpin();
            Wheel.VideoAdsToSpin();
            game.Tap(Key.Escape);
            Assert.Equal("Wait for end round", game.Toast);
            game.Run(7);

            // The slot whose picture has the smallest Y at rest is the winner. Its kind, cast to
            // int, indexes Belongings, so that array must keep the order of the enum.
            var prize = Scene.FindAll<LuckyWheelItemReward>().MinBy(slot => slot.imgItem.Middle.Y)!;
            expected[(int)prize.typeReward] += prize.Number;
            kinds.Add(prize.typeReward);
            Assert.Equal(expected, Belongings);
        }
        // Without a win of all four kinds, the payment of some kind would have gone unchecked.
        Assert.Equal(4, kinds.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_cut_short_by_the_shop_or_by_quitting_still_pays_once(bool quits)
    {
        var game = AtHome();
        var before = Belongings;
        game.Click("LUCKY WHEEL");
        game.Click("FREE SPIN");

        if (quits)
            game.ComeBack(day: 0, hour: 12.1);
        else
            HomeScreenManager.current.OpenShopCoin();
        game.Run(6);

        // Just one of the four totals may differ: no difference would mean a lost prize, two would
        // mean that two kinds were paid.
        Assert.Single(Belongings.Zip(before), pair => pair.First != pair.Second);
        Assert.Equal(1, Prefs.GetInt(LuckyWheelManager.numberFreeSpin));
        Assert.False(LuckyWheelManager.isFreeSpin || Wheel.isPlaying);
    }

    [Fact]
    public void Video_waits_grow_and_the_free_spin_returns_after_twenty_minutes()
    {
        var game = AtHome();
        game.Click("LUCKY WHEEL");
        game.Click("FREE SPIN");
        game.Run(6);
        // Hour 12.1 is 12:06 and 12.2 is 12:12. Half a second into the countdown the text has
        // dropped to 1:59 or 2:59, which shows waits of two and then three minutes.
        foreach (var (hour, wait) in new[] { (12.1, "1:59"), (12.2, "2:59") })
        {
            game.ComeBack(day: 0, hour);
            game.Click("LUCKY WHEEL");
            game.Click("VIDEO SPIN");
            game.RunUntil(() => Wheel.textTime2.IsLive);
            game.Run(0.5f);
            Assert.Equal(wait, Wheel.textTime2.Text);
            Assert.False(WarningManager.current.warningLuckyWheel.Active);
        }

        // One gem short of the price of 10.
        CacheGame.SaveGem(9);
        game.Click("Gem spin");
        Assert.Equal("Not Enough Gems", game.Toast);

        game.ComeBack(day: 0, hour: 12.35);
        Assert.True(LuckyWheelManager.isFreeSpin && WarningManager.current.warningLuckyWheel.Active);
    }

    [Fact]
    public void The_tenth_free_spin_is_the_days_last()
    {
        var game = AtHome();
        // With nine spins already stored, the click below makes the tenth.
        Prefs.SetInt(LuckyWheelManager.numberFreeSpin, 9);
        game.ComeBack(day: 0, hour: 13);
        game.Click("LUCKY WHEEL");
        game.Click("FREE SPIN");
        game.Run(6);

        // Seven hours outlast the twenty-minute wait many times over, so only the daily limit can
        // still hold the spin back; the next day lifts it.
        game.ComeBack(day: 0, hour: 20);
        Assert.Equal(("Max", false), (Wheel.textTime.Text, LuckyWheelManager.isFreeSpin));
        game.ComeBack(day: 1, hour: 13);
        Assert.True(LuckyWheelManager.isFreeSpin);
    }
}

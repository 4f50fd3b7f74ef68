/*
 * Checks when the daily gift is offered and what it pays, by collecting one, moving the clock and
 * collecting again.
 */
using static Rustfall.Tests.LivePlay;

namespace Rustfall.Tests;

public class DailyGiftTests
{
    [Theory]
    [InlineData(1, 3.9, 0)] // too early in the morning
    [InlineData(1, 5, 500)]
    [InlineData(2, 22, 500)] // 47 hours
    [InlineData(2, 23.5, 300)]
    [InlineData(31, 12, 300)] // the same day of the next month
    [InlineData(-1, 23.5, 0)] // the clock went back
    public void After_a_first_gift_at_23_the_next_depends_on_the_return(int day, double hour, int coins)
    {
        // The first gift pays 300. A return 47 hours later continues the row with 500, while 48.5
        // hours later it starts again at 300.
        var game = AtHome();
        game.ComeBack(day: 0, hour: 23);
        game.CollectDailyGift();

        game.ComeBack(day, hour);
        Assert.Equal(coins > 0, The<DailyGiftManager>().canvasDailyGift.Active);
        // Runs even when no gift is offered, so the balance also proves that an early attempt pays
        // nothing.
        game.CollectDailyGift();

        Assert.Equal((300 + coins, 0), Balance);
    }

    [Fact]
    public void The_seventh_day_shows_and_pays_gems_once_Gordon_has_joined()
    {
        var game = AtHome();
        game.CollectDailyGift();
        // Six days received makes the next gift the seventh.
        Prefs.SetInt(DailyGift.stringNumberDayReceived, 6);
        Prefs.SetInt(PlayerPrefContext.CHAR_GORDON_UNLOCK, 1);
        game.ComeBack(day: 1, hour: 12);

        game.Click("DAILY GIFT");
        Assert.Contains("+20", game.Texts);
        Assert.DoesNotContain("Gordon", game.Texts);
        game.Click("COLLECT");

        Assert.Equal((300, 20), Balance);
    }
}

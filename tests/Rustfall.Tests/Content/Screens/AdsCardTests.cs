/*
 * Checks the two kinds of advert through Ads.Service: a rewarded video that stops the game's clock
 * and reports how it ended, and an interstitial that takes no time.
 */
namespace Rustfall.Tests;

public class AdsCardTests : StageScreenTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_video_card_holds_the_game_still_and_tells_how_it_ended(bool skipped)
    {
        Start();
        var reports = new List<bool>();
        var from = Time.Now;
        Ads.Service.ShowRewardedVideo((completed, _) => reports.Add(completed));
        Game.Run(0.1f);
        Assert.Contains("No advert service is connected", Game.Texts);
        var countdown = ((StandInAds)Ads.Service).Countdown;
        Assert.Equal("3", countdown.Text);

        if (skipped)
            Game.Click("Skip");
        else
        {
            // Adds up to 1.1 s and then 2.9 s, just short of the three seconds, so nothing is
            // reported yet. The 0.3 s run further down passes the end.
            Game.Run(1);
            Assert.Equal("2", countdown.Text);
            Game.Run(1.8f);
        }
        Assert.Equal(skipped ? [false] : [], reports);
        // Time.Now stands still while the card is up, although the game has been run.
        Assert.Equal(from, Time.Now, tolerance: 0.001f);

        Game.Run(0.3f);
        Assert.Equal([skipped ? false : true], reports);
        Assert.DoesNotContain("No advert service is connected", Game.Texts);
        Assert.True(Time.Now > from);
    }

    [Fact]
    public void An_interstitial_shows_nothing_and_returns_at_once()
    {
        Start();
        var ticks = Time.Ticks;
        Ads.Service.ShowInterstitial();
        Assert.Equal((ticks, 1), (Time.Ticks, Interstitials));
        Assert.False(Ads.Service.IsShowing);
        Assert.True(IsPlaying);
    }
}

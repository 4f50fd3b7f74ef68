/*
 * Checks the free gift paid for watching a video: it needs a whole video, pays once, and is
 * limited by a five-minute wait and by ten gifts a day. Rewards are either 2000 coins or 50 gems,
 * so the tests accept both.
 */
using static Rustfall.Tests.LivePlay;

namespace Rustfall.Tests;

public class FreeGiftTests
{
    [Fact]
    public void Only_a_whole_video_pays_what_was_shown_once_and_the_wait_goes_on_while_away()
    {
        var game = AtHome();
        var gift = FreeGifManager.current;
        // Read before watching, because the text changes to the countdown after the reward.
        var shown = gift.textTime.Text;
        game.Click("FREE GIFT");
        game.Click("WATCH");
        game.Click("Skip");
        Assert.Equal((0, 0), Balance);

        game.Click("WATCH");
        game.RunUntil(() => !Ads.Service.IsShowing);
        // Late or repeated callbacks must neither pay again nor start another video.
        gift.OKWatchVideo();
        gift.RewardVideoSuccess();
        Assert.False(Ads.Service.IsShowing);
        Assert.Equal(shown == "+2000" ? (2000, 0) : (0, 50), Balance);

        game.Restart(TimeSpan.FromSeconds(100));
        game.ReturnHome();
        // 300 seconds less 100 away leaves 3:20, and the seconds played bring it down to 3:1x.
        Assert.StartsWith("3:1", FreeGifManager.current.textTime.Text);
        game.Click("FREE GIFT");
        Assert.Equal("Video rewards will be available every 5 minutes.", game.Toast);
    }

    [Fact]
    public void The_tenth_gift_is_the_last_until_a_day_after_the_first()
    {
        var game = AtHome();
        for (var gift = 0; gift < 10; gift++)
        {
            // A step of 0.1 hours is six minutes, just longer than the wait between videos.
            game.ComeBack(day: 0, hour: 13 + gift * 0.1);
            game.Click("FREE GIFT");
            game.Click("WATCH");
            game.RunUntil(() => !Ads.Service.IsShowing);
        }
        // Counts gifts whatever their mix, as each adds one to either quotient.
        Assert.Equal(10, Balance.Coins / 2000 + Balance.Gems / 50);

        // The first gift was at 13:00, so this is six minutes short of a full day and the later
        // return is six minutes past it.
        game.ComeBack(day: 1, hour: 12.9);
        game.Click("FREE GIFT");
        Assert.Equal("Max", FreeGifManager.current.textTime.Text);
        Assert.Equal("You reached the video reward limit today. (5/5)", game.Toast);

        game.ComeBack(day: 1, hour: 13.1);
        Assert.StartsWith("+", FreeGifManager.current.textTime.Text);
    }
}

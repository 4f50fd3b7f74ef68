/*
 * Checks the community panel's rewards for sharing, liking and inviting friends, and the consent
 * question on the splash screen. Rewards need a social login, which LogIn performs through the
 * local profile card, and each test compares the balance before and after. Time limits are tested
 * by moving the clock with ComeBack. Addresses the game tries to open are collected in
 * game.Outside.Opened, so a test can tell what would have left the app.
 */
using static Rustfall.Tests.LivePlay;

namespace Rustfall.Tests;

public class CommunityTests
{
    [Fact]
    public void Sharing_on_a_later_visit_asks_through_the_card_pays_once_and_then_waits()
    {
        var game = AtHome();
        game.ReturnHome();
        game.Click("COMMUNITY");
        game.Click("Share the game");
        game.Run(0.5f);
        Assert.Contains("No social network is connected", game.Texts);
        // Escape closes only the message; the panel beneath must stay open.
        game.Tap(Key.Escape);
        Assert.False(CommunityManager.current.FBIsLoggedIn());
        Assert.True(CommunityManager.current.panelCommunityIsOpen);

        LogIn(game);
        // Cancelling the card must neither pay nor start the wait, as the second attempt still
        // succeeds.
        game.Click("Share the game");
        game.Click("Cancel");
        Assert.Equal((0, 0), Balance);
        game.Click("Share the game");
        game.Click("Use local profile");
        game.Run(2);

        Assert.Equal((0, 10), Balance);
        // The wait is five hours and has been running for a few seconds. It started around noon,
        // so at 16.9 hours the badge is still off and at 17.1 it is back.
        Assert.Contains("4:59:57", game.Texts);
        Assert.False(game.CanClick("Share the game") || WarningManager.current.warningCommunity.Active);
        game.ComeBack(day: 0, hour: 16.9);
        Assert.False(WarningManager.current.warningCommunity.Active);
        game.ComeBack(day: 0, hour: 17.1);
        Assert.True(WarningManager.current.warningCommunity.Active);
        Assert.Empty(game.Outside.Opened);
    }

    [Fact]
    public void After_a_long_absence_reopening_the_panel_does_not_end_the_wait_for_the_next_share()
    {
        var game = AtHome();
        // A full day away means that no wait is running when the share is made, so the one checked
        // at the end can only come from this share.
        game.ComeBack(day: 1, hour: 12);
        game.Click("COMMUNITY");
        LogIn(game);
        game.Click("Share the game");
        game.Click("Use local profile");
        game.Run(1);

        game.Tap(Key.Escape);
        game.Run(1);
        game.Click("COMMUNITY");
        game.Run(1);

        Assert.Equal((0, 10), Balance);
        Assert.True(CommunityManager.current.panelCommunityIsOpen);
        Assert.False(game.CanClick("Share the game"));
    }

    [Fact]
    public void A_like_opens_nothing_without_an_address_and_with_one_pays_on_the_first_return_only()
    {
        var game = AtHome();
        var community = CommunityManager.current;
        game.Click("COMMUNITY");
        LogIn(game);
        Like(secondsBeforeLeaving: 2);
        Assert.Empty(game.Outside.Opened);
        Assert.Equal((0, 0), Balance);

        (community.facebookRoot, community.facebookFanpageID) = ("https://social.example/", "rustfall");
        // The links are built from the two fields above, so they have to be set before this call.
        community.InitSocialLinks();
        Like(secondsBeforeLeaving: 0.5f);
        Like(secondsBeforeLeaving: 2);

        // Leaving after half a second opens only the app link. Staying two seconds also opens the
        // web page as a fallback, so the first like gives one entry and the second gives two. Both
        // returns together pay 3000 once.
        Assert.Equal(
            ["fb://page/rustfall", "fb://page/rustfall", "https://social.example/rustfall"],
            game.Outside.Opened.Select(address => address.ToString())
        );
        Assert.Equal((3000, 0), Balance);

        void Like(float secondsBeforeLeaving)
        {
            game.Click("Like our page");
            game.Run(secondsBeforeLeaving);
            // Pausing and resuming stands for the player leaving for the opened page and coming
            // back, which is when the reward is paid.
            App.SetPaused(true);
            App.SetPaused(false);
            game.Run(2);
        }
    }

    [Fact]
    public void Seven_friends_reach_two_tiers_which_pay_once()
    {
        var game = AtHome();
        var client = (StandInSocialClient)CommunityManager.current.client;
        // Seven lies between the tiers of 5 and 10, so the first two pay 6000 together and the
        // third is refused.
        client.Friends = ["a", "b", "c", "d", "e", "f", "g"];
        game.Click("COMMUNITY");
        LogIn(game);

        game.Click("1 friend");
        game.Click("5 friends");
        game.Click("10 friends");
        Assert.Equal("You need more friend", game.Toast);
        // Calls the claim directly, so the refusal must come from ClaimReward and not from a
        // disabled button.
        CommunityManager.current.ClaimReward(CommunityManager.CommunityAction.Friend_5);

        Assert.Equal("You already get reward", game.Toast);
        Assert.Equal((6000, 0), Balance);
    }

    [Theory]
    [InlineData("ACCEPT", 0, false)]
    [InlineData("DECLINE AND QUIT", 1, true)]
    public void Consent_is_asked_once_and_the_answer_is_saved(string button, int stored, bool quits)
    {
        var game = TestGame.InScene(SceneNames.Splash);
        game.Click(button);
        Assert.Equal(quits, App.WantsToQuit);

        // The answer must be on disk before the app is gone, even if it goes without the steps of a quit.
        game.RestartWithoutQuitting();
        Scene.Load(SceneNames.Splash);
        game.Run(2);

        // An accepted answer is stored as 0, so the default of -1 is needed to tell it from no
        // answer at all.
        Assert.Equal(stored, Prefs.GetInt("PA#1", absent: -1));
        Assert.True(Ads.Service.WasConsentSet);
        Assert.False(game.CanClick(button));
    }

    /// <summary>
    /// Needs the panel open and leaves it open. The first click on the friend reward only brings up
    /// the login card and pays nothing; closing and reopening the panel follows the login.
    /// </summary>
    private static void LogIn(TestGame game)
    {
        game.Click("1 friend");
        game.Click("Use local profile");
        game.Tap(Key.Escape);
        game.Click("COMMUNITY");
    }
}

/*
 * Checks the popups of the home scene: when they appear, what closes them and where their buttons
 * lead. Flags in GameContext ask for a popup, and ReturnHome then enters the home scene anew so
 * that it can act on them; item, gun and character popups are called directly on the manager.
 * Results are read from stored preferences, the current popup and the links recorded by the game's
 * Outside.
 */
using static Rustfall.Game.PlayerPrefContext;
using Popup = Rustfall.Game.PopupManager.Popup;

namespace Rustfall.Tests;

public class PopupTests
{
    private static PopupManager Popups => PopupManager.current;

    /// <summary>
    /// Only the best answer opens a page and ends the matter; the other two lead on to the feedback
    /// popup and open nothing.
    /// </summary>
    [Theory]
    [InlineData("NOT GOOD", NOT_GOOD, Popup.Feedback, 0)]
    [InlineData("IT'S OK", ITS_OK, Popup.Feedback, 0)]
    [InlineData("LOVE IT", LOVE_IT, Popup.None, 1)]
    public void The_rating_waits_for_an_answer_and_stores_it(string answer, int stored, Popup next, int pagesOpened)
    {
        var game = TestGame.InHome();
        GameContext.needShowPopupRating = true;
        game.ReturnHome();
        Popups.urlGame = "https://example.org/rustfall";

        // Escape must not dismiss the question, or there would be no answer left to click.
        game.Tap(Key.Escape);
        game.Click(answer);

        Assert.Equal(
            (stored, next, pagesOpened),
            (Prefs.GetInt(STATE_RATING), Popups.currentPopup, game.Outside.Opened.Count)
        );
    }

    [Fact]
    public void After_three_days_the_rating_is_asked_three_more_times()
    {
        var game = TestGame.InHome();
        GameContext.needShowPopupRating = true;
        game.ReturnHome();

        // Select is lazy: the clock moves and the scene is entered only while ToList runs, so the
        // sequence must be enumerated just once. The days add up to 2.9, then 3.1, where the popup
        // returns; three showings later it stays away without any more time passing.
        var asked = new[] { 2.9, 0.2, 0, 0, 0 }.Select(days =>
        {
            game.Now += TimeSpan.FromDays(days);
            game.ReturnHome();
            return Popups.popupRate.Active;
        });

        Assert.Equal([false, true, true, true, false], asked.ToList());
    }

    /// <summary>
    /// The accepted rows have a web or social scheme. An empty text, a file address, a bare path
    /// and a command-line option are refused.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("http://example.org", true)]
    [InlineData("fb://page/1", true)]
    [InlineData("instagram://user?username=rustfall", true)]
    [InlineData("twitter://user?user_id=1", true)]
    public void Only_a_web_or_social_address_is_opened(string address, bool opens)
    {
        var game = TestGame.InHome();

        OutsideLink.Open(address);

        // Exactly one of the two must happen: a link is opened or the player is told that it is
        // not available.
        Assert.Equal((opens, !opens), (game.Outside.Opened.Count == 1, game.Toast == OutsideLink.NotAvailable));
    }

    [Fact]
    public void A_defeat_can_ask_for_the_tutorial_or_the_inventory_once()
    {
        var game = TestGame.InHome();
        // Both requests are raised together, so the test also covers which comes of them: the
        // tutorial is shown and stored as seen.
        GameContext.needShowUpgradeTutorial = GameContext.needShowInventory = true;
        game.ReturnHome();

        game.ClickAll("GOT IT", "Gun M");
        Assert.Equal(1, Prefs.GetInt(SHOW_UPGRADE_TUTORIAL));

        game.ReturnHome();
        // A clickable Play button shows that no popup covers the home scene the second time.
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void The_item_popup_closes_by_itself_and_a_second_item_gets_its_full_time()
    {
        var game = TestGame.InHome();
        Popups.ShowPopupGetItem("ui/icons/coin", "first");
        // The second item appears at 2 s, is still there at 3.4 s and is gone by 4.6 s. Its time
        // is thus counted from its own showing, and the first item's timer must not cut it short.
        game.Run(2);
        Popups.ShowPopupGetItem("ui/icons/gem", "second");
        game.Run(1.4f);
        Assert.Contains("second", game.Texts);

        game.Run(1.2f);
        Assert.DoesNotContain("second", game.Texts);
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void An_unlock_popup_leads_to_what_it_presents()
    {
        var game = TestGame.InHome((GUN_H_UNLOCK, 1), (GUN_H_PLUS_UNLOCK, 1), (CHAR_GORDON_UNLOCK, 1));
        Popups.ShowPopupGun(GameContext.GUN_H_PLUS);
        game.Click("EQUIP");
        Assert.Equal(GameContext.GUN_H_PLUS, Prefs.GetInt(GUN_EQIPED));

        game.Click("Back");
        Popups.ShowPopupCharacter(GameContext.ID_CHARACTER_GORDON);
        game.Click("EQUIP");
        // For a character, EQUIP leads to the upgrade screen with that character selected.
        Assert.Equal("GORDON", UpgradeUIManager.current.textCharacterName.Text);
    }
}

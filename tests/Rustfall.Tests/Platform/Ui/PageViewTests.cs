/*
 * Swipes across a three-page view from the middle of a button, and checks the page reached, the
 * resting place of the content and that no click came through. A swipe of 150 turns a page, 30
 * falls back, and the last page has nothing after it.
 */
namespace Rustfall.Tests;

public class PageViewTests
{
    [Theory]
    [InlineData(1, -150, 2)]
    [InlineData(1, 150, 0)]
    [InlineData(1, -30, 1)]
    [InlineData(2, -150, 2)]
    public void A_swipe_that_starts_on_a_button_turns_one_page_and_clicks_nothing(int from, float swipe, int to)
    {
        PageView pages = null!;
        var clicks = 0;
        var game = TestGame.With(root =>
        {
            var window = root.AddCanvas("Screen").Child("Pages", 640, 360);
            pages = window.Add(
                new PageView
                {
                    Size = new Vector2(400, 300),
                    Content = window.Child("Content"),
                    PageCount = 3,
                }
            );
            // Page `from` is shifted back by the same from * 400, so the button lies under the
            // pointer at (640, 360).
            pages.Content.AddPressable("Button", from * 400, 0, 100, 100, () => clicks++);
            pages.GoTo(from);
        });

        game.Drag(new Vector2(640, 360), new Vector2(640 + swipe, 360));
        game.Run(1);

        Assert.Equal((to, -400f * to, 0), (pages.Page, pages.Content.LocalX, clicks));
    }
}

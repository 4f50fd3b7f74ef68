namespace Rustfall.Tests;

// The full sheets of icons and portraits are large; a stage should hold only the small ones of what it draws.
public class StageIconsTests
{
    [Fact]
    public void A_stage_its_hud_and_its_dialogs_draw_nothing_from_the_full_sheets_of_icons_and_portraits()
    {
        TestGame.InStage(1).Run(0.3f);

        var full = Scene
            .Root.AllInTree<Image>()
            .Where(image => image.Sprite?.Sheet.Name is "ui/icons" or "heroes/portraits")
            .Select(image => image.Sprite!.Name)
            .Distinct();
        Assert.Empty(full);
    }
}

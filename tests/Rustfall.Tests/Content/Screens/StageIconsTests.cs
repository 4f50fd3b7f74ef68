namespace Rustfall.Tests;

// The full sheet of icons is large; a stage should hold only the small one of those it draws.
public class StageIconsTests
{
    [Fact]
    public void A_stage_its_hud_and_its_dialogs_draw_no_icon_from_the_full_sheet()
    {
        TestGame.InStage(1).Run(0.3f);

        var full = Scene
            .Root.AllInTree<Image>()
            .Where(image => image.Sprite?.Sheet.Name == "ui/icons")
            .Select(image => image.Sprite!.Name)
            .Distinct();
        Assert.Empty(full);
    }
}

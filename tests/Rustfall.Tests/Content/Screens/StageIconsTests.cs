namespace Rustfall.Tests;

// The full sheets of icons, portraits and guns are large; a stage should hold only the small ones of what it draws.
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

    // The loadout a stage can open shows its guns large, like the menus, so only what is shown at play counts.
    [Fact]
    public void A_stage_at_play_its_hud_and_its_heroes_draw_no_gun_from_the_full_sheet()
    {
        TestGame.InStage(1).Run(0.3f);

        var shown = Scene.Root.AllInTree<Image>().Where(image => image.Node.IsActive).Select(image => image.Sprite);
        var rigged = Scene
            .Root.AllInTree<Skeleton>()
            .Where(skeleton => skeleton.Node.IsActive)
            .SelectMany(skeleton => skeleton.Rig.Bones, (_, bone) => bone.Sprite);
        var full = shown
            .Concat(rigged)
            .OfType<Sprite>()
            .Where(sprite => sprite.Sheet.Name == "heroes/guns")
            .Select(sprite => sprite.Name)
            .Distinct();
        Assert.Empty(full);
    }
}

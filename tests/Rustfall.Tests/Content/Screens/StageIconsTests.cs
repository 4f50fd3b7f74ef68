namespace Rustfall.Tests;

// The full sheets of icons, portraits, guns and panels are large; a stage should hold only the small ones of what it draws.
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

    // The loadout and the dialogs a stage can open are drawn like the menus, so only what is shown at play counts,
    // and what its pools put out. The fourth has a boss, and the grenade and the potion on its HUD.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_stage_at_play_and_what_it_spawns_draw_nothing_from_the_full_sheets_of_guns_and_panels(int stage)
    {
        TestGame.InStage(stage).Run(0.3f);

        // The toast that comes up in play is the first scene's, built outside any stage.
        var toast = new Node("Toast");
        toast.AddToast();
        var shown = Scene
            .Root.AllInTree<Image>()
            .Where(image => image.Node.IsActive)
            .Concat(toast.AllInTree<Image>())
            .Select(image => image.Sprite);
        var rigged = Scene
            .Root.AllInTree<Skeleton>()
            .Where(skeleton => skeleton.Node.IsActive)
            .SelectMany(skeleton => skeleton.Rig.Bones, (_, bone) => bone.Sprite);
        var spawned = Scene
            .Root.AllInTree<Pool>()
            .SelectMany(pool => pool.Templates.Values)
            .ToList()
            .SelectMany(template => template().AllInTree<Image>(), (_, image) => image.Sprite);
        var full = shown
            .Concat(rigged)
            .Concat(spawned)
            .OfType<Sprite>()
            .Where(sprite => sprite.Sheet.Name is "heroes/guns" or "ui/kit")
            .Select(sprite => sprite.Name)
            .Distinct();
        Assert.Empty(full);
    }

    // Home needs the full sheets anyway, so the stage's small copies would only be held beside them.
    [Fact]
    public void Home_and_its_dialogs_draw_nothing_from_the_stage_s_small_sheets()
    {
        TestGame.InHome().Run(0.3f);

        var small = Scene
            .Root.AllInTree<Image>()
            .Where(image => image.Sprite?.Sheet.Name is "ui/stageIcons" or "ui/stageKit" or "heroes/stageGuns")
            .Select(image => image.Sprite!.Name)
            .Distinct();
        Assert.Empty(small);
    }
}

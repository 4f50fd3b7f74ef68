/*
 * Builds the chapter map of the home menu and hands the parts that the rules drive to the
 * HomeScreenManager. One PageView holds a MapPage per chapter, and the arrows and dots read its
 * Page instead of keeping a copy. Watch components poll the page, the tab tints and the progress
 * each late frame and redraw on a change, so no caller has to notify the map.
 */
namespace Rustfall.Content;

/// <summary>The framed map with its difficulty tabs, arrows and page dots.</summary>
internal static class StageMap
{
    public const float Width = 716;
    public const float Height = 432;

    public static void AddTo(HomeParts home)
    {
        var screen = home.Screen;
        var map = home.Menu.Child("Stage map", 770, 354);
        map.FadeIn(HomeScreenManager.HomeTween, 0.4f);
        screen.imgBtnNormal = AddDifficulty(map, "NORMAL", -263, screen.SetNormalLevel, Palette.Muted);
        screen.imgBtnHard = AddDifficulty(map, "HARD", -103, screen.SetHardLevel, Palette.Muted);
        screen.imgBtnHell = AddDifficulty(map, "HELL", 57, screen.SetHellLevel, Tint.Hex(0xe87a98));

        var window = map.Child("Pages");
        var pages = screen.HSS = window.Add(
            new PageView
            {
                Size = new Vector2(Width, Height),
                Content = window.Child("Content"),
                PageCount = Chapter.All.Count,
            }
        );
        // Built from the same list as PageCount, so an index here is also a page number.
        screen.levelManager = [.. Chapter.All.Select((chapter, index) => MapPage.AddTo(pages.Content, chapter, index))];
        map.AddImage("ui/kit/frame", 0, 0, Width + 24, Height + 24);

        AddArrow(map, pages, "Previous chapter", "pageLeft", -1);
        AddArrow(map, pages, "Next chapter", "pageRight", 1);
        AddDots(map, pages);
        AddProgress(map);
        AddBonus(map, screen);
        pages.PageChanged += _ =>
        {
            // Not for the page that the scene opens on.
            if (map.Alpha > 0)
                Sounds.Play("btnMapSwipe");
        };
    }

    /// <summary>The rules grey the plates of the tabs not chosen; those then show the steel plate instead.</summary>
    private static Image AddDifficulty(Node map, string name, float x, Action choose, Tint idle)
    {
        var tab = map.AddTab(name, x, -250, 152, choose, idle);
        var lit = tab.Face!;
        // The plate keeps this sprite whether chosen or not; only its tint tells the two apart.
        lit.Sprite = TabLettering.Chosen;
        var steel = lit.Node.AddImage(TabLettering.Idle, 0, 0, 152, 48).Node;
        // The Watch sits on the tab and not on the steel plate, since it must go on running while
        // that plate is switched off.
        tab.Node.Add(new Watch(() => lit.Tint == Tint.White, chosen => steel.Active = !chosen));
        return lit;
    }

    private static void AddArrow(Node map, PageView pages, string name, string sprite, int step)
    {
        // A step of -1 or 1 also picks the side: x is -362 or 362, just past the map's half width
        // of 358.
        var arrow = map.AddPressable(name, step * 362, 0, 48, 72, () => pages.GoTo(pages.Page + step));
        arrow.Face = arrow.Node.AddImage("ui/home/" + sprite);
        arrow.DisabledSprite = $"ui/home/{sprite}Off";
        // Watches the page the arrow would lead to. On page 0 the left arrow gets -1 and is
        // disabled; on the last page the right one gets PageCount and is too.
        arrow.Node.Add(
            new Watch(() => pages.Page + step, next => arrow.Interactable = next >= 0 && next < pages.PageCount)
        );
    }

    private static void AddDots(Node map, PageView pages)
    {
        const float Pitch = 22;
        var plate = map.AddImage("ui/kit/plate", 0, 218, 100, 30).Node;
        // Pages 0, 1 and 2 land at -22, 0 and 22, so the row is centred for three pages. The lit
        // dot below uses the same formula and must change with it.
        for (var i = 0; i < pages.PageCount; i++)
            plate.AddImage("ui/kit/dotOff", (i - 1) * Pitch);
        var lit = plate.AddImage("ui/kit/dotOn").Node;
        plate.Add(new Watch(() => pages.Page, page => lit.LocalX = (page - 1) * Pitch));
    }

    private static void AddProgress(Node map)
    {
        map.AddIcon("check", 278, -246, 24);
        var won = map.AddText("", 296, -246, 62, Lettering.Body(21, Align.Left).Inked());
        map.Add(
            new Watch(
                () => GameContext.currentMaxLevel,
                open => won.Text = $"{Math.Clamp(open - 1, 0, GameContext.MAX_LEVEL)} / {GameContext.MAX_LEVEL}"
            )
        );
    }

    private static void AddBonus(Node map, HomeScreenManager screen)
    {
        var bonus = map.AddCounter("coin", 198, -251, 100);
        bonus.Tint = Palette.Gold;
        // AddCounter returns the label, so its parent is the whole pill with the icon; that is
        // what gets hidden and shown.
        screen.objBonusCoinModeLevel = [bonus.Node.Parent!.Scaled(0.9f).Hidden()];
        screen.textBonusCoinModeLevel = [bonus];
    }
}

/*
 * Builds a page of the stage map: the chapter's picture, a lock, and a route of stage buttons
 * joined by legs. AddTo creates the LevelManager with its sprites, then adds the legs, and last
 * the buttons, which need the manager for their stage numbers, sprites and clicks. Watches on
 * GameContext.currentMaxLevel, the newest open stage, decide which legs, marks and captions show,
 * so progress needs no rebuilding of the page.
 */
namespace Rustfall.Content;

/// <summary>One chapter's page of the stage map.</summary>
internal static class MapPage
{
    private const string Art = "ui/home/";

    public static LevelManager AddTo(Node content, Chapter chapter, int index)
    {
        var node = content.Child(chapter.Title, index * StageMap.Width);
        node.AddImage(chapter.Sheet + "/map");
        // Lies over the chapter's own picture and starts as the locked look. The manager gets this
        // image together with the sprites for the other states.
        var look = node.AddImage("ui/mapLooks/locked", 0, 0, StageMap.Width, StageMap.Height);
        var scenery = node.Child("Scenery").Hidden();
        scenery.AddRig(chapter.Sheet, "play");
        var route = node.Child("Route").Hidden();

        var page = node.Add(
            new LevelManager
            {
                mapIndex = index + 1,
                imgMap = look,
                sprMapActive = chapter.Sheet + "/map",
                sprMapHard = "ui/mapLooks/hard",
                sprMapHell = "ui/mapLooks/hell",
                sprMapDisable = "ui/mapLooks/locked",
                sprBtnSelectLevelActive = Art + "nodeCleared",
                sprBtnSelectLevelDisable = Art + "nodeLocked",
                sprBtnSelectLevelBossActive = Art + "nodeBoss",
                sprBtnSelectLevelBossDisable = Art + "nodeBossLocked",
                objLock = AddLock(node, index * GameContext.STAGES_PER_CHAPTER),
                decors = [scenery, route],
            }
        );
        // Leg i leads from the place before to place i, so the first place has none and the
        // pictures count from leg1. A leg shows once the stage at its end is open. Legs are added
        // before the buttons to lie beneath them.
        for (var i = 1; i < chapter.Places.Length; i++)
        {
            var stage = page.FirstStage + i;
            var leg = route.AddImage($"{chapter.Sheet}/leg{i}").Node;
            route.Add(new Watch(() => GameContext.currentMaxLevel, open => leg.Active = stage <= open));
        }
        page.buttons = [.. chapter.Places.Select((place, i) => AddStage(route, page, page.FirstStage + i, place))];

        node.AddImage(Art + "chapterPlate", -223, -185);
        node.AddText($"CHAPTER {index + 1}", -338, -199, 200, Lettering.Body(15, Align.Left), Palette.Cyan);
        node.AddText(chapter.Title, -339, -175, 204, Lettering.Title(28, Align.Left));
        return page;
    }

    /// <summary>
    /// Takes the last stage of the chapter before, which the hint is about; the first page passes
    /// 0. The text is made anew for the difficulty in use.
    /// </summary>
    private static Node AddLock(Node page, int stageBefore)
    {
        var padlock = page.Child("Lock");
        padlock.AddImage(Art + "pageLock", 0, -10);
        var hint = padlock.AddImage("ui/kit/plate", 0, 112, 320, 46).Node.AddText("", 0, -1, 290, Lettering.Body(22));
        padlock.Add(
            new Watch(() => GameContext.numHard, mode => hint.Text = GameContext.GetStringUnlockGun(mode, stageBefore))
        );
        return padlock;
    }

    private static Button AddStage(Node route, LevelManager page, int stage, Vector2 place)
    {
        // The last stage of each chapter is its boss: its number divides evenly by
        // STAGES_PER_CHAPTER.
        var isBoss = stage % GameContext.STAGES_PER_CHAPTER == 0;
        var name = GameContext.StageLabel(stage);

        // Added before the button, so the glow and ring lie behind it. It is a sibling and not a
        // child, which keeps its pulsing off the button.
        var spot = route.Child("Newest", place.X, place.Y).Hidden();
        spot.AddImage(Art + "nodeGlow").Node.Pulsing(0.15f, 0.8f);
        spot.AddImage(Art + "nodeRing", 0, isBoss ? 50 : 34).Node.Pulsing(0.1f, 0.8f);
        spot.AddImage(Art + "newBubble", 0, isBoss ? -80 : -62).Node.Bobbing(0, -7, 0.5f);

        var button = route.AddPressable(name, place.X, place.Y, 80, isBoss ? 116 : 88, () => page.SelectLevel(stage));
        button.Sounding(MenuWidgets.ScreenSwitch);
        button.Face = button.Node.AddImage(page.sprBtnSelectLevelActive);
        button.DisabledSprite = isBoss ? page.sprBtnSelectLevelBossDisable : page.sprBtnSelectLevelDisable;

        // Sits on the route because the mark itself is hidden for each stage but the newest.
        route.Add(new Watch(() => GameContext.currentMaxLevel, open => spot.Active = stage == open));
        if (isBoss)
            button.Node.AddText(name, 0, 26, 50, Lettering.Body(19).Inked());
        else
            AddCaptions(button.Node, name, stage);
        return button;
    }

    /// <summary>
    /// Makes three versions of the number, of which exactly one shows. With stage 5 the newest
    /// open, 4 looks cleared, 5 newest and 6 locked. Boss stages skip this and keep a single label.
    /// </summary>
    private static void AddCaptions(Node button, string name, int stage)
    {
        var cleared = button.AddText(name, 0, 0, 48, Lettering.Body(25), Palette.Ink).Node;
        var locked = button.AddText(name, 0, 13, 40, Lettering.Body(16), Palette.Muted).Node;
        var newest = button.AddImage(Art + "nodeCurrent").Node;
        newest.AddText(name, 0, 0, 56, Lettering.Body(30), ButtonLook.Amber.Text);
        button.Add(
            new Watch(
                () => GameContext.currentMaxLevel,
                open => (cleared.Active, newest.Active, locked.Active) = (stage < open, stage == open, stage > open)
            )
        );
    }
}

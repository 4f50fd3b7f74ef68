/*
 * Builds the top strip of the stage HUD under one "Status" node and hands the parts that change
 * during play to whatever drives them. AddTo calls the private builders in turn. AddHealth and
 * AddGun store pictures, labels and the switch button in fields of the game manager, while the
 * health bar, its readout and the clock are components that get their own labels and images here.
 * Positions directly under the strip are canvas coordinates, and those inside a plate or button
 * are offsets from it.
 */
namespace Rustfall.Content;

/// <summary>The top of the HUD: health, the gun in the hands, the clock, the wallet and the pause button.</summary>
internal static class HudStatus
{
    private const int Segments = 24;
    /// <summary>
    /// Ten segments fill the row: place 9 sits at 11.5 + 9 * 21.6 = 205.9, while an eleventh at
    /// 227.5 would run up to the end of the health plate. The other bars are built all the same,
    /// and the readout is told this limit.
    /// </summary>
    private const int SegmentsThatFit = 10;
    private const float SegmentPitch = 21.6f;

    public static void AddTo(Node hud, GameScreenManager game, UIGameScreenManager ui)
    {
        var top = hud.Child("Status");
        AddHealth(top, game);
        AddGun(top, game);
        AddClock(top);
        top.AddCounter("coin", 1034, 36, 128).Follow(PlayerPrefContext.TOTAL_COIN);
        top.AddCounter("gem", 1154, 36, 98).Follow(PlayerPrefContext.TOTAL_GEM);

        // Sounding returns the button itself, so the click sound is bound before the node is taken
        // for the pictures.
        var pause = top.AddPressable("Pause", 1239, 36, 54, 52, ui.ShowDialogPause).Sounding().Node;
        pause.AddImage("ui/stageKit/plate", 0, 0, 54, 52);
        pause.AddIcon("pause", 0, 0, 30);
        pause.AddKeycap("ESC", 0, 35);
        // Everything above hangs from this node, so one tween carries the whole strip. Its offset
        // of 130 outreaches the lowest part, the gun button centred at 91.
        top.SlideIn(UIGameScreenManager.HudTween, 0, -130);
    }

    private static void AddHealth(Node top, GameScreenManager game)
    {
        top.AddImage("ui/hud/healthPlate", 201, 43, 266, 50);
        top.AddImage("ui/hud/avatarBack", 54, 52);
        game.imgAvatarCharacter = top.AddImage("heroes/avatars/meii", 54, 52, 68, 68);
        top.AddImage("ui/hud/avatarFrame", 54, 52);

        var row = top.Child("Health", 100, 51);
        row.Add(
            new HealthBarManager
            {
                bars = [.. Enumerable.Range(0, Segments).Select(place => AddSegment(row, place))],
                sprBlue = "ui/hud/segmentBlue",
                sprYellow = "ui/hud/segmentYellow",
                sprRed = "ui/hud/segmentRed",
            }
        );
        // Both labels are children of the strip and not of the segment row, so moving the row
        // leaves them where they are.
        row.Add(
            new HealthReadout
            {
                segmentsThatFit = SegmentsThatFit,
                textName = top.AddText("", 102, 32, 120, Lettering.Body(16, Align.Left)),
                textHealth = top.AddText("", 318, 33, 90, Lettering.Body(14, Align.Right), Palette.Muted),
            }
        );
    }

    private static Bar AddSegment(Node row, int place)
    {
        var frame = row.AddImage("ui/hud/segmentFrame", 11.5f + place * SegmentPitch).Node;
        return frame.Add(new Bar { imgChild = frame.AddImage("ui/hud/segmentBlue") });
    }

    private static void AddGun(Node top, GameScreenManager game)
    {
        var button = top.AddPressable("Switch gun", 181, 91, 169, 43, game.SwicthGun2);
        var plate = button.Node;
        button.Keys = [Key.Q];
        button.Face = plate.AddImage("ui/hud/gunPlate");
        button.DisabledSprite = "ui/hud/gunPlateOff";
        game.btnChangeGun = button;
        game.imgButtonSwitchGun = plate.AddFitted("heroes/stageGuns/m", -39, 0, 76, 30);
        game.textGun = plate.AddText("", 25, -10, 48, Lettering.Body(10), Palette.Muted);
        game.textNumberBullet = plate.AddText("", 25, 5, 46, Lettering.Body(21), Palette.Gold);
        game.iconInfinity = plate.AddIcon("infinity", 25, 6, 26).Node;

        // The swap icon and its keycap share this node, so the game manager can show or hide the
        // whole hint through one field.
        var canSwitch = game.imgEffectChangun = plate.Child("Can switch");
        canSwitch.AddIcon("swap", 60, 0, 21).Node.Pulsing(0.15f);
        canSwitch.AddKeycap("Q", 89, 0);
    }

    private static void AddClock(Node top)
    {
        // Chosen once, while the HUD is built, so a later change of these flags does not reach the
        // label. The try room is tested first and wins over the intro.
        var title =
            GameContext.isTryRoom ? "TRY ROOM"
            : GameContext.isSceneIntro ? "PROLOGUE"
            : $"STAGE {GameContext.StageLabel(GameContext.currentLevel)}";
        top.AddImage("ui/hud/stagePlate", 640, 68).Node.AddText(title, 0, -1, 70, Lettering.Body(12), Palette.Muted);
        var clock = top.AddImage("ui/hud/clockPlate", 640, 36).Node;
        clock.Add(new TimeManager { lblTime = clock.AddText("", 14, 0, 80, Lettering.Body(28)) });
    }
}

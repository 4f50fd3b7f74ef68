/*
 * Builds the lower HUD under one node, so that a single tween can slide it in as a whole. The
 * sticks, pictures and move pad go to GameScreenManager, and the cooldown dials to
 * UIGameScreenManager. Keys and mouse buttons are bound to the same sticks and buttons that touch
 * uses, so both kinds of input reach the game by one path. The move stick and the move pad are two
 * forms of the same control with the same keys; the pad starts hidden.
 */
namespace Rustfall.Content;

/// <summary>The bottom of the HUD: the sticks and buttons, and the keys and mouse buttons that work them.</summary>
internal static class HudControls
{
    private const float StickSize = 140;
    private const float StickTravel = 32;
    /// <summary>
    /// Set on the two move sticks only; the fire stick keeps the default of Stick.
    /// </summary>
    private const float MoveDeadZone = 0.25f;

    /// <summary>Where the gun turns, above the character's feet.</summary>
    private static readonly Vector2 AimPivot = new(0, 1);

    /// <summary>
    /// Y points up in these pushes, so down is negative. There is no upward push, because W and Up
    /// belong to the jump button.
    /// </summary>
    private static readonly (Key[] Keys, Vector2 Push)[] MoveKeys =
    [
        ([Key.A, Key.Left], -Vector2.UnitX),
        ([Key.D, Key.Right], Vector2.UnitX),
        ([Key.S, Key.Down], -Vector2.UnitY),
    ];

    public static void AddTo(Node hud, GameScreenManager game, UIGameScreenManager ui)
    {
        var bottom = hud.Child("Controls");
        AddMoveStick(bottom, game);
        AddMoveButtons(bottom, game);
        AddFireStick(bottom, game);

        var jump = AddRound(bottom, "Jump", "jump", 1066, 650, game.OnDownButtonJump, [Key.Space, Key.W, Key.Up]);
        game.btnJump = jump.Node;

        var grenade = AddRound(bottom, "Grenade", "grenade", 984, 660, game.OnDownButtonBomb, [Key.G]);
        // AddRound returns the picture, so the button is fetched from the node they share.
        grenade.Node.Get<Button>().DisabledSprite = "ui/hud/grenadeOff";
        game.imgBtnBomb = grenade;
        game.effectBtnBomb = AddGlow(grenade.Node);
        ui.cooldownBomb = AddCooldown(grenade.Node);
        AddStock(grenade.Node, PlayerPrefContext.TOTAL_GRENADE);

        game.imgBtnHealing = AddRound(bottom, "Potion", "potion", 912, 660, game.AddHealth, [Key.H]);
        game.sprBtnHealingDisable = "ui/hud/potionOff";
        AddStock(game.imgBtnHealing.Node, PlayerPrefContext.TOTAL_HP);

        game.imgBtnSkill = AddRound(bottom, "Skill", "skillMeii", 840, 660, game.OnDownButtonSkill, [Key.E]);
        ui.cooldownSkill = AddCooldown(game.imgBtnSkill.Node);

        // The list is copied first because AddKeycap adds nodes to the tree being searched. Only
        // the first key is shown, so Jump reads SPACE, and a button without keys would throw here.
        // The move pad's pictures are not Buttons and get their keycaps in AddMoveButton.
        foreach (var button in bottom.AllInTree<Button>().ToList())
            button.Node.AddKeycap(button.Keys[0].ToString().ToUpperInvariant(), 0, button.Size.Y / 2 + 2);
        bottom.SlideIn(UIGameScreenManager.HudTween, 0, 180);
    }

    private static Stick AddStick(Node parent, string name, float x, string knob)
    {
        var node = parent.Child(name, x, 636);
        var stick = node.Add(new Stick { Size = new Vector2(StickSize), Travel = StickTravel });
        node.AddImage("ui/hud/stickBase");
        stick.Knob = node.AddImage(knob).Node;
        return stick;
    }

    private static Stick Steering(this Stick stick)
    {
        stick.DeadZone = MoveDeadZone;
        foreach (var (keys, push) in MoveKeys)
        {
            foreach (var key in keys)
                stick.Bind(key, push);
        }
        return stick;
    }

    private static void AddMoveStick(Node bottom, GameScreenManager game)
    {
        game.joystickMove = AddStick(bottom, "Move stick", 112, "ui/hud/stickKnob").Steering();
        var node = game.joystickMove.Node;
        game.imgLeft = node.AddImage("ui/hud/highlightLeft").Node.Hidden();
        game.imgRight = node.AddImage("ui/hud/highlightRight").Node.Hidden();
        game.imgDown = node.AddImage("ui/hud/highlightDown").Node.Hidden();
        node.AddKeycap("A", -66, 0);
        node.AddKeycap("D", 66, 0);
        node.AddKeycap("S", 0, 62);
    }

    private static void AddMoveButtons(Node bottom, GameScreenManager game)
    {
        var node = game.buttons = bottom.Child("Move buttons", 132, 604).Hidden();

        // The travel spans the whole pad, so that the stick's angle is the true angle of the touch.
        game.joystickMove2 = node.Add(new Stick { Size = new Vector2(230, 140), Travel = 115 }).Steering();
        // 0.28 of the height of 140 is about 39, so the pad reaches 39 above its origin and 101
        // below. That puts the origin level with the left and right pictures and leaves room for
        // the down picture at 56.
        game.joystickMove2.Pivot = new Vector2(0.5f, 0.28f);
        game.imgBtnLeft = AddMoveButton(node, "moveLeft", "A", -70, 0);
        game.imgBtnRight = AddMoveButton(node, "moveRight", "D", 70, 0);
        game.imgBtnDown = AddMoveButton(node, "moveDown", "S", 0, 56);
    }

    private static MoveButton AddMoveButton(Node pad, string picture, string key, float x, float y)
    {
        var image = pad.AddImage($"ui/hud/{picture}", x, y);
        image.Node.AddKeycap(key, 0, 38);
        return new MoveButton(image, $"ui/hud/{picture}", $"ui/hud/{picture}Pressed");
    }

    private static void AddFireStick(Node bottom, GameScreenManager game)
    {
        var stick = game.joystickFire = AddStick(bottom, "Fire stick", 1184, "ui/hud/fireKnob");
        // A zero push holds the stick without giving a direction, so J and the left button fire
        // without aiming by hand.
        stick.Bind(Key.J, Vector2.Zero);
        stick.Bind(Key.MouseLeft, Vector2.Zero);
        // The player is looked up whenever the push is worked out, not when the HUD is built.
        stick.Bind(Key.MouseRight, () => TowardsPointer(game.playerTransform));
        stick.Node.AddKeycap("J", 0, 62);

        // After Meii's skill the gun waits for a fresh touch. A thumb makes one on its way back; a held key would not.
        stick.Node.Add(
            new Watch(
                () => GameContext.playingSkill,
                playing =>
                {
                    // Only the end of the skill lifts the keys; its start leaves them as they are.
                    if (!playing)
                        stick.LiftKeys();
                }
            )
        );
    }

    private static Vector2 TowardsPointer(Node player)
    {
        var offset = View.ToWorld(Input.Pointer) - player.Position - AimPivot;
        // Dividing by the larger side puts the push on the edge of a square, not a circle: an
        // offset of (4, 2) becomes (1, 0.5). Direction is kept and distance is dropped. With the
        // pointer exactly on the pivot there is no direction, and the zero case avoids dividing by
        // zero.
        var reach = MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y));
        return reach > 0 ? offset / reach : Vector2.Zero;
    }

    /// <summary>A button that acts as soon as it goes down. Its picture is on the same node.</summary>
    private static Image AddRound(Node parent, string name, string picture, float x, float y, Action act, Key[] keys)
    {
        var node = parent.Child(name, x, y);
        var button = node.Add(new Button { Keys = keys, PressedSprite = $"ui/hud/{picture}Pressed" });
        // The face must come before the size, since the area that can be pressed is copied from
        // the picture.
        button.Face = node.Add(new Image($"ui/hud/{picture}"));
        button.Size = button.Face.Size;
        button.Pressed += act;
        return button.Face;
    }

    private static Node AddGlow(Node button)
    {
        var glow = button.AddImage("ui/hud/buttonGlow");
        (glow.Tint, glow.Additive) = (Palette.Cyan.Faded(0.4f), true);
        return glow.Node.Pulsing(0.05f, 0.9f);
    }

    private static Cooldown AddCooldown(Node button)
    {
        var dial = button.AddImage("ui/hud/cooldown");
        dial.Fill = ImageFill.Radial;
        // The figure hangs under the dial, so hiding or showing the dial's node does the same to
        // both.
        return new Cooldown(dial, dial.Node.Hidden().AddText("", 0, -1, 50, Lettering.Body(26).Inked()));
    }

    private static void AddStock(Node button, string key) =>
        button
            .AddImage("ui/stageKit/badgeAmber", 21, -21)
            .Node.AddText("", 0, 0, 19, Lettering.Body(15), Palette.Ink)
            .Follow(key);
}

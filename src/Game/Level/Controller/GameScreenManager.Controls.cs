/*
 * Turns stick and button input into calls on playerController and playerMovement, and lights the
 * matching arrow. BindSticks connects the events; both move sticks then go through Steer, which
 * finds the heading, moves the character and returns the heading for the light. The two sticks
 * differ only in which set of arrows they light. ShowControl is the single place that maps a
 * ButtonControl to its node, for the tutorial as well as for hiding buttons not yet taught.
 */
namespace Rustfall.Game;

// The on-screen sticks and buttons, passed on to the character.
public sealed partial class GameScreenManager
{
    private const float StraightUp = 90;
    private const float LieFrom = 220;
    private const float LieTo = 300;

    public Stick joystickFire = null!;
    public Stick joystickMove = null!;
    public Stick joystickMove2 = null!;
    public Node buttons = null!;
    public Node btnJump = null!;
    public Image imgBtnSkill = null!;
    public Node imgLeft = null!;
    public Node imgRight = null!;
    public Node imgDown = null!;
    public MoveButton imgBtnLeft = null!;
    public MoveButton imgBtnRight = null!;
    public MoveButton imgBtnDown = null!;

    /// <summary>The controls that the first stages reveal one by one.</summary>
    public enum ButtonControl
    {
        Skill,
        Grenade,
        Fire,
        Jump,
        Heal,
    }

    private enum Heading
    {
        None,
        Left,
        Right,
        Down,
    }

    /// <summary>
    /// Stops steering and aiming during knock-back, after the mission is complete and while paused.
    /// Releases are not tested against it, so a stick let go in such a moment still ends its
    /// movement or fire.
    /// </summary>
    private static bool SticksAreIgnored =>
        GameContext.playerKnockBack || GameContext.isMissionComplete || GameContext.isPause;

    public static void ActiveGameObject(Node node) => node.Active = true;

    public static void DeactiveGameObject(Node node) => node.Active = false;

    public void ActiveButton(ButtonControl control) => ShowControl(control, true);

    public void DeactiveButton(ButtonControl control) => ShowControl(control, false);

    public void ActiveJoystickMove() => (joystickMove.Node.Active, buttons.Active) = (true, false);

    public void ActiveButtonMove() => (joystickMove.Node.Active, buttons.Active) = (false, true);

    public void OnDownButtonJump() => playerController.OnDownButtonJump();

    public void OnDownButtonSkill() => playerController.OnDownButtonSkill2();

    public void OnDownButtonBomb()
    {
        // Only gates the throw on stock; the count is lowered elsewhere, through MinusBomb.
        if (numberBomb > 0)
            playerController.OnDownButtonBomb();
    }

    public void OnJoystickMoveEnd2()
    {
        if (playerController.IsLive)
            playerController.OnJoystickMoveEnd();
        // Outside the live check, so the arrows go dark even when the character has died with the
        // stick held.
        LightMoveButtons(Heading.None);
    }

    public void OnJoystickFireTouchUp()
    {
        if (playerController.IsLive)
            playerController.OnJoystickFireTouchUp();
    }

    /// <summary>
    /// The angle is first wrapped to one turn of 360 degrees. Below 90 or above 300 is right, 220
    /// to 300 is down, and between 90 and 220 is left, so 200 gives Left and 250 gives Down.
    /// Exactly 90 gives None. The Down arm must stand before the Left arm, which would otherwise
    /// take 220 to 300 as well.
    /// </summary>
    private static Heading HeadingOf(Vector2 stick) =>
        Maths.Wrap(stick.Angle(), 360) switch
        {
            < StraightUp or > LieTo => Heading.Right,
            >= LieFrom => Heading.Down,
            > StraightUp => Heading.Left,
            _ => Heading.None,
        };

    private void BindSticks()
    {
        joystickMove.Moved += OnJoystickMove;
        joystickMove.Released += OnJoystickMoveEnd;
        joystickMove2.Moved += OnJoystickMove2;
        joystickMove2.Released += OnJoystickMoveEnd2;
        // This binds straight to the controller held at this moment, so playerController must be
        // set before BindSticks runs.
        joystickFire.Touched += playerController.OnJoystickFireTouchStart;
        joystickFire.Moved += OnJoystickFire;
        joystickFire.Released += OnJoystickFireTouchUp;
    }

    private void HideUntaughtButtons()
    {
        // On stage 1 with neither tutorial done, healing, grenades and skill are all hidden; on
        // stage 2 only the skill can be.
        if (GameContext.currentLevel == 1 && Prefs.GetInt(PlayerPrefContext.TUTORIAL_LEVEL_1) == 0)
        {
            DeactiveButton(ButtonControl.Heal);
            DeactiveButton(ButtonControl.Grenade);
        }
        if (GameContext.currentLevel is 1 or 2 && Prefs.GetInt(PlayerPrefContext.TUTORIAL_LEVEL_2) == 0)
            DeactiveButton(ButtonControl.Skill);
    }

    private void ShowControl(ButtonControl control, bool shown)
    {
        var node = control switch
        {
            ButtonControl.Skill => imgBtnSkill.Node,
            ButtonControl.Grenade => imgBtnBomb.Node,
            ButtonControl.Fire => joystickFire.Node,
            ButtonControl.Jump => btnJump,
            ButtonControl.Heal => imgBtnHealing.Node,
            _ => null,
        };
        node?.Active = shown;
        if (control == ButtonControl.Fire)
            uiGameScreen.ShowHUD2();
    }

    private void OnJoystickMove(Vector2 stick)
    {
        // A None heading skips the lights, so the last arrow stays lit until the stick is released
        // or turned to another heading.
        if (Steer(stick) is not Heading.None and var heading)
            LightMoveStick(heading);
    }

    private void OnJoystickMove2(Vector2 stick)
    {
        if (Steer(stick) is not Heading.None and var heading)
            LightMoveButtons(heading);
    }

    private void OnJoystickMoveEnd()
    {
        playerController.OnJoystickMoveEnd();
        LightMoveStick(Heading.None);
    }

    private void OnJoystickFire(Vector2 stick)
    {
        if (!SticksAreIgnored)
            playerController.OnJoystickFire(stick);
    }

    /// <summary>
    /// Returns None when input is ignored, so that the callers light nothing for a move that did
    /// not happen.
    /// </summary>
    private Heading Steer(Vector2 stick)
    {
        var heading = SticksAreIgnored ? Heading.None : HeadingOf(stick);
        if (heading == Heading.Right)
            playerMovement.MoveRight();
        else if (heading == Heading.Left)
            playerMovement.MoveLeft();
        else if (heading == Heading.Down)
            playerMovement.Lay();
        return heading;
    }

    private void LightMoveStick(Heading heading)
    {
        imgLeft.Active = heading == Heading.Left;
        imgRight.Active = heading == Heading.Right;
        imgDown.Active = heading == Heading.Down;
    }

    private void LightMoveButtons(Heading heading)
    {
        imgBtnLeft.Show(heading == Heading.Left);
        imgBtnRight.Show(heading == Heading.Right);
        imgBtnDown.Show(heading == Heading.Down);
    }
}

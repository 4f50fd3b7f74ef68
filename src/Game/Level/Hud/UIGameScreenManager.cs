/*
 * Runs the stage's HUD: cooldown dials, direction arrows, side warnings and the shade behind
 * dialogs. On start it plays the entering transition, and the HUD slides in when that ends. Each
 * frame it steps the two cooldowns, clears their flags in GameContext as they run out, and passes
 * the Escape key to the pause dialog.
 */
namespace Rustfall.Game;

/// <summary>The stage's HUD and its dialogs.</summary>
public sealed partial class UIGameScreenManager : Component
{
    public const string HudTween = "UI_GAME_CREEN";
    public const string GoSidewaysTween = "GO_X";
    public const string GoUpDownTween = "GO_Y";

    private const float WarningSeconds = 2;

    public static UIGameScreenManager current = null!;

    public required ScreenTransition transitionFX;
    public required Node objDoorMissionComplete;
    public bool playHudTween = true;
    public Cooldown cooldownBomb = null!;
    public Cooldown cooldownSkill = null!;
    public Node objGoLeft = null!;
    public Node objLeftArrown = null!;
    public Node objGoRight = null!;
    public Node objRightArrown = null!;
    public Node warningLeft = null!;
    public Node warningRight = null!;
    public Node effectReady = null!;
    public Node fade = null!;

    private GameScreenManager GSM = null!;

    /// <summary>
    /// SetCooldown takes these as plain numbers, so callers depend on the values.
    /// </summary>
    public enum ACTION_PLAYER
    {
        throw_bomb = 1,
        skill = 2,
    }

    /// <summary>
    /// The order carries meaning: ActiveObjGo takes everything from Left onwards as left, and uses
    /// the first and last entries as its valid range.
    /// </summary>
    public enum Direction
    {
        Right,
        RightUp,
        RightDown,
        Left,
        LeftUp,
        LeftDown,
    }

    public void HideHUD() => Tweens.PlayBackwards(HudTween);

    public void ShowHUD() => Tweens.Restart(HudTween);

    public void ShowHUD2() => Tweens.Play(HudTween);

    public void ShowFade() => fade.Active = true;

    public void HideFade() => fade.Active = false;

    /// <summary>
    /// Starts the dial and raises the matching flag, which OnFrame lowers when the dial runs out.
    /// Any other action number does nothing.
    /// </summary>
    public void SetCooldown(int action)
    {
        if (action == (int)ACTION_PLAYER.throw_bomb)
        {
            cooldownBomb.Start(GameContext.COOLDOWN_BOMB);
            GameContext.isCooldownBomb = true;
        }
        else if (action == (int)ACTION_PLAYER.skill)
        {
            cooldownSkill.Start(GameContext.Cooldown_Skill_Player);
            GameContext.isCooldownSkill2 = true;
        }
    }

    /// <summary>
    /// Changes the time of a cooldown that is already running, without switching the dial on. If
    /// the dial is off this has no effect, as the next Start sets its own time.
    /// </summary>
    public void SetTimeColldownSkill(float seconds) => cooldownSkill.SetTime(seconds);

    /// <summary>
    /// Shows one side's arrow and turns it. For LeftUp, the left arrow shows at a LocalAngle of
    /// -180, the sideways motion pauses and the up-and-down one plays; LeftDown differs only in its
    /// angle of 0.
    /// </summary>
    public void ActiveObjGo(Direction direction)
    {
        // A number cast to Direction can lie outside the named values, and is ignored.
        if (direction is < Direction.Right or > Direction.LeftDown)
            return;
        var left = direction >= Direction.Left;
        var sideways = direction is Direction.Right or Direction.Left;
        var anticlockwise = direction switch
        {
            Direction.Right => 90,
            Direction.Left => 270,
            Direction.RightUp or Direction.LeftUp => 180,
            _ => 0,
        };
        (objGoLeft.Active, objGoRight.Active) = (left, !left);
        (left ? objLeftArrown : objRightArrown).LocalAngle = -anticlockwise;
        Tweens.Pause(sideways ? GoUpDownTween : GoSidewaysTween);
        Tweens.Play(sideways ? GoSidewaysTween : GoUpDownTween);
    }

    public void DeactiveObjGo() => objGoLeft.Active = objGoRight.Active = false;

    public void ActiveDoorMissionComplete() => objDoorMissionComplete.Active = true;

    public void ActiveWarningLeft() => Warn(warningLeft);

    public void ActiveWarningRight() => Warn(warningRight);

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    protected override void OnStart()
    {
        // Read here and not in OnWake, because GameScreenManager sets its current in its own
        // OnWake.
        GSM = GameScreenManager.current;
        // Subscribed before the transition plays, so that its end cannot be missed.
        transitionFX.EnterEnded += OnTransitionEnterEnded;
        transitionFX.PlayEnter();
    }

    protected override void OnFrame()
    {
        // Step is true on one frame only and false while the dial is off, so the flag is cleared
        // once per cooldown.
        if (cooldownBomb.Step())
            GameContext.isCooldownBomb = false;
        if (cooldownSkill.Step())
            GameContext.isCooldownSkill2 = false;
        if (Input.WentDown(Key.Escape))
            OnBackKey();
    }

    /// <summary>
    /// Saves on every call, whichever way paused is set.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        CacheGame.SaveTimeQuitGame();
        // On the way out the slots are stale: saving them would undo a refill bought in the loadout.
        if (!GSM.IsLeaving)
            GSM.SaveBullet();
    }

    private static void RequestInterstitial()
    {
        // The first level brings no adverts.
        if (GameContext.currentLevel != 1)
            Ads.Service.ShowInterstitial();
    }

    private void OnTransitionEnterEnded()
    {
        effectReady.Active = true;
        if (playHudTween)
            ShowHUD2();
    }

    private void Warn(Node warning)
    {
        warning.Active = true;
        After(WarningSeconds, () => warning.Active = false);
    }
}

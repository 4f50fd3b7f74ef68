/*
 * Follows the player so that its own collider meets the stage's markers, and picks an action by
 * each marker's tag. Spawn markers advance countTrigger and start that way in StateControl; lock
 * markers start the turn spawners of the same way. Markers handled by their own case are destroyed
 * afterwards, so each acts once.
 */
namespace Rustfall.Game;

/// <summary>The trigger that travels with the player and acts on the stage's unseen markers.</summary>
public sealed class CheckPoint : Component
{
    public const string TAG_CHECK_SPAW_ENEMY = "CheckSpawEnemy";
    public const string TAG_CHECK_LOCK_CAM = "LockCamera";
    public const string TAG_CHECK_SPAWN_ITEM_POWER = "SpawnItemPower";
    public const string TAG_CHECK_SUB_WAY = "SubWay";
    public const string TAG_DIRECTION_WAY = "DirectionWay";

    /// <summary>The tutorial's markers, by tag, and the control that each reveals.</summary>
    public static readonly IReadOnlyDictionary<string, GameScreenManager.ButtonControl> ButtonMarkers = new Dictionary<
        string,
        GameScreenManager.ButtonControl
    >
    {
        ["BtnJump"] = GameScreenManager.ButtonControl.Jump,
        ["BtnFire"] = GameScreenManager.ButtonControl.Fire,
        ["BtnGrenade"] = GameScreenManager.ButtonControl.Grenade,
        ["BtnHeal"] = GameScreenManager.ButtonControl.Heal,
        ["BtnSkill"] = GameScreenManager.ButtonControl.Skill,
    };

    public static CheckPoint current = null!;

    /// <summary>The number of ways started so far.</summary>
    public int countTrigger;

    /// <summary>
    /// Raised before the call because ways count from 1: the first marker passes 1, which
    /// StateControl reads as ways[0].
    /// </summary>
    public void ActiveWay() => StateControl.current.ActiveWay(++countTrigger);

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        // If another instance has since taken over in OnWake, its reference must survive this
        // one's end.
        if (current == this)
            current = null!;
    }

    protected override void OnLateFrame() => Node.Position = GameScreenManager.current.playerTransform.Position;

    protected override void OnTriggerEnter(Collider other)
    {
        var marker = other.Node;
        switch (other.Tag)
        {
            case TAG_CHECK_SPAW_ENEMY:
                ActiveWay();
                break;
            case TAG_CHECK_LOCK_CAM:
                // The count stays as it is, so a spawn marker must have been met first; 0 would
                // index before the first way.
                StateControl.current.ActiveTurn(countTrigger);
                break;
            case TAG_CHECK_SPAWN_ITEM_POWER:
                marker.Get<SpawnItemPowerUp>().SpawnItemPower();
                break;
            case TAG_CHECK_SUB_WAY:
                marker.Get<SubWay>().ActiveSubWay();
                break;
            case TAG_DIRECTION_WAY:
                var direction = marker.Get<DirectionWay>().wayDirection;
                // The cast goes by number, so both Direction enums must keep the same order.
                UIGameScreenManager.current.ActiveObjGo((UIGameScreenManager.Direction)direction);
                // The right-hand directions come first in the enum: RightDown (2) faces 1, LeftUp
                // (4) faces -1.
                StageCamera.current.Face(direction < StateControl.Way.Direction.Left ? 1 : -1);
                break;
            default:
                if (ButtonMarkers.TryGetValue(other.Tag, out var control))
                    GameScreenManager.current.ActiveButton(control);
                // Returning skips the Destroy below, which would otherwise remove button markers
                // and any unrelated collider.
                return;
        }
        marker.Destroy();
    }
}

namespace Rustfall.Game;

/// <summary>
/// The line shown while aiming by hand. It moves the target marker to the first enemy along it, and hides it once
/// the line has left the last one it crossed.
/// </summary>
public sealed class DrawLine : Component
{
    public required Node objLine;
    public required Node posStart;
    public required Node posEnd;
    public required Node posStart2;
    public required Node posEnd2;
    public required LayerMask layerEnemy;
    public required AutoFire autoFire;
    public Node? currentTarget;

    public void GetEnemy()
    {
        objLine.Active = true;
        var hit =
            Collisions.Linecast(posStart.Position, posEnd.Position, layerEnemy)
            ?? Collisions.Linecast(posStart2.Position, posEnd2.Position, layerEnemy);
        if (hit is { } crossed)
        {
            currentTarget = crossed.Collider.Node;
            autoFire.MoveIconTargetAttack(currentTarget);
        }
        else if (currentTarget != null)
        {
            autoFire.VisibleIconTargetAttack(null);
        }
    }

    public void DisableObjLine() => objLine.Active = false;
}

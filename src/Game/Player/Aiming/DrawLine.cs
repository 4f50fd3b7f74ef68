namespace Rustfall.Game;

/// <summary>The line shown while aiming by hand. It moves the target marker to the first enemy along it.</summary>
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
        currentTarget = hit?.Collider.Node;
        autoFire.VisibleIconTargetAttack(currentTarget);
    }

    public void DisableObjLine() => objLine.Active = false;
}

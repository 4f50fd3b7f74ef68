namespace Rustfall.Game;

/// <summary>Switches on the beams that are active when it starts, and lets them hurt its own node.</summary>
public sealed class CheckDamageLazeBossFly : Component
{
    public int heath = 20;

    public void LaserOnOnLaserHitTriggered(Hit hit)
    {
        if (hit.Collider.Node == Node)
            Node.TakeDamage(heath);
    }

    protected override void OnStart()
    {
        foreach (var laser in Scene.FindAll<LaserBeam>())
        {
            laser.Struck += LaserOnOnLaserHitTriggered;
            laser.IsOn = true;
        }
    }
}

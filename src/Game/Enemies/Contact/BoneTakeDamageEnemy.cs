namespace Rustfall.Game;

/// <summary>A hurt box on a limb, which passes hits on to its enemy.</summary>
public sealed class BoneTakeDamageEnemy : Component, IDamageable, ITargetable
{
    public Node? parentObj;

    public void TakeDamage(int hel) => parentObj?.TakeDamage(hel);

    public void TargetNow() { }
}

namespace Rustfall.Game;

/// <summary>A rocket's explosion, which the end of its own animation puts away.</summary>
public sealed class ExpFlyBoss : Component
{
    public void OffExp() => Node.Active = false;
}

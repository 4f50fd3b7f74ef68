namespace Rustfall.Game;

/// <summary>Brings a blade enemy at every interval, to try things out on.</summary>
public sealed class TestEnemy : Component
{
    public float timeRate = 2;

    private float timeFire;

    protected override void OnFrame()
    {
        if (Time.Now <= timeFire)
            return;
        timeFire = Time.Now + timeRate;
        GameUtil.ObjectPoolSpawn(PoolNames.Enemies, "BladeEnemy", Node.Position);
    }
}

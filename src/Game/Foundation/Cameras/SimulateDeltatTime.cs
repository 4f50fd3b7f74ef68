namespace Rustfall.Game;

/// <summary>Keeps the particles on and under its node moving while the game is paused or slowed.</summary>
public sealed class SimulateDeltatTime : Component
{
    private Particles[] ps = [];

    protected override void OnWake()
    {
        ps = [.. Node.AllInTree<Particles>()];
        foreach (var particles in ps)
            particles.Manual = true;
    }

    protected override void OnFrame()
    {
        foreach (var particles in ps)
            particles.Advance(Time.RealDelta);
    }
}

namespace Rustfall.Game;

/// <summary>Throws its node through a target, to try out an arc.</summary>
public sealed class ThrowSimulation : Component
{
    private const float Apex = 5;
    private const float Gravity = 9.8f;
    private const float WaitSeconds = 1;
    private const float FlightSeconds = 3;

    public required Node Target;

    protected override void OnStart() => Run(Fly());

    private IEnumerable<Wait> Fly()
    {
        yield return Wait.Seconds(WaitSeconds);

        var speedUp = MathF.Sqrt(2 * Apex * Gravity);
        // A target above the apex is passed under, at the top of the arc.
        var drop = MathF.Max(0, Apex + Node.Y - Target.Y);
        var speedAcross = (Target.X - Node.X) / (speedUp / Gravity + MathF.Sqrt(2 * drop / Gravity));
        for (var elapsed = 0f; elapsed < FlightSeconds; )
        {
            Node.MoveAlong(new Vector2(speedAcross, speedUp - Gravity * elapsed) * Time.Delta);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
    }
}

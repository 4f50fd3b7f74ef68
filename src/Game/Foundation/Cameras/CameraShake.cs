/*
 * Begin notes the camera's position, repeats a random step and books the stop that ends it. The
 * stop cancels the step and restores the noted position.
 */
namespace Rustfall.Game;

/// <summary>Lets the camera wander at random for a while, then puts it back.</summary>
public sealed class CameraShake : Component
{
    private const float StepSeconds = 0.01f;

    public required CameraRig mainCam;

    private float shakeAmount;
    private Vector2 currentCamPos;

    public void Shake(float atm, float lenght) => Begin(atm, lenght, DoShake, StopShake);

    public void ShakeY(float atm, float lenght) => Begin(atm, lenght, DoShakeY, StopShakeY);

    private void Begin(float amount, float seconds, Action step, Action stop)
    {
        currentCamPos = mainCam.Node.Position;
        shakeAmount = amount;
        Every(0, StepSeconds, step);
        After(seconds, stop);
    }

    private void DoShake() => mainCam.Node.Position += new Vector2(Stray(), Stray());

    private void DoShakeY() => mainCam.Node.Y += Stray();

    private void StopShake() => End(DoShake);

    private void StopShakeY() => End(DoShakeY);

    /// <summary>
    /// Steps add up, so the camera walks away from its start instead of jittering around it.
    /// </summary>
    private float Stray() => shakeAmount > 0 ? Dice.Rules.Range(-shakeAmount, shakeAmount) : 0;

    private void End(Action step)
    {
        // The repeating call is found by its method, so each stop must name the step its shake
        // began with.
        Cancel(step);
        mainCam.Node.Position = currentCamPos;
    }
}

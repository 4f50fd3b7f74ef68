/*
 * Turns base enemy values into start values, using the percentages that match GameContext.numHard
 * at the moment of the call. Health and damage follow separate rules in the try room, but speed
 * does not.
 */
namespace Rustfall.Game;

/// <summary>Scales an enemy's start values by the difficulty. Easy, Medium and Hard here are Normal, Hard and Hell.</summary>
public sealed class HardLevel : Component
{
    private const int Unscaled = 100;
    private const int TryRoomHealthFactor = 10;

    public static HardLevel current = null!;

    public int percentHealthEasy = 100;
    public int percentHealthMedium = 150;
    public int percentHealthHard = 200;
    public int percentDamageEasy = 100;
    public int percentDamageMedium = 200;
    public int percentDamageHard = 300;
    public float percentSpeedEasy = 100;
    public float percentSpeedMedium = 110;
    public float percentSpeedHard = 130;

    /// <summary>
    /// An unknown difficulty leaves values as they are.
    /// </summary>
    private (int Health, int Damage, float Speed) Percent =>
        GameContext.numHard switch
        {
            GameContext.NORMAL => (percentHealthEasy, percentDamageEasy, percentSpeedEasy),
            GameContext.HARD => (percentHealthMedium, percentDamageMedium, percentSpeedMedium),
            GameContext.HELL => (percentHealthHard, percentDamageHard, percentSpeedHard),
            _ => (Unscaled, Unscaled, Unscaled),
        };

    /// <summary>
    /// A start health of 40 becomes 80 on HELL, or 400 in the try room whatever the difficulty.
    /// </summary>
    public float SetHealthStart(float startHealth) =>
        GameContext.isTryRoom ? startHealth * TryRoomHealthFactor : startHealth * Percent.Health / Unscaled;

    /// <summary>
    /// Integer arithmetic: multiplying before dividing keeps the precision, and any remainder is
    /// dropped, so 5 at 150 percent gives 7.
    /// </summary>
    public int SetDamageStart(int startDamage) => GameContext.isTryRoom ? 0 : startDamage * Percent.Damage / Unscaled;

    public float SetSpeedStart(float startSpeed) => startSpeed * Percent.Speed / Unscaled;

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        // Leaves a newer instance in place.
        if (current == this)
            current = null!;
    }
}

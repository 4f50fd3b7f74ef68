/*
 * Once the boss has started and timeStart seconds have gone by, adds a carrier at posDrome
 * whenever the cadence comes due, each with one cargo picked by Dice.Rules.
 */
namespace Rustfall.Game;

/// <summary>Starts the cave king, and from then on keeps sending carriers with ammo.</summary>
public sealed class CheckStartBoss : BossStarter
{
    private static readonly string[] Cargoes = ["C", "S", "F"];

    public float timeRate = 2;
    public float timeStart = 2;
    public required Func<Node> drome;
    public required Node posDrome;

    /// <summary>
    /// Only ever set to true here, so the carriers have no last one.
    /// </summary>
    private bool checkspaw;
    private Cadence timeFire;

    public void SetSpaw() => checkspaw = true;

    protected override void OnBossStarted() => After(timeStart, SetSpaw);

    protected override void OnFrame()
    {
        if (checkspaw && timeFire.IsDue(timeRate))
            Scene.Add(drome(), posDrome.Position).Get<DromeItem>().itemBullet = Dice.Rules.Pick(Cargoes);
    }
}

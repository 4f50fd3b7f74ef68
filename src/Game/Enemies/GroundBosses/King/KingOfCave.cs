namespace Rustfall.Game;

/// <summary>Stands at the end of its cave and, on a steady beat, spits, brings rocks down or lashes out.</summary>
public sealed partial class KingOfCave : GroundBoss
{
    private const string endStart = "endStart";
    private const string startdie = "startDie";

    public float timeRate = 2;

    /// <summary>What the camera follows during the fight.</summary>
    public required Node poscam;
    public required Node uiGame;

    /// <summary>Hidden at its death, which ends the supply of carriers.</summary>
    public required Node posDrome;

    private bool cini;
    private bool startAction;
    private Cadence timeFire;

    protected override bool TakesShots => startAction;
    protected override bool TakesBlasts => startAction;

    public void StartKingCave()
    {
        if (cini)
            return;
        cini = true;
        uiGame.Active = false;
        PlayCinematic();
        skeAnimGeneral.TimeScale = 1;
        PlayOnce(walkAnim);
    }

    protected override void OnFrame()
    {
        if (startAction && !die && SetStateEnm())
            Attack();
    }

    protected override void HandleEvent(string name)
    {
        if (name == endStart)
        {
            startAction = uiGame.Active = true;
            parenthealthBar?.Active = true;
            cam.Cinematics.Stop();
            cam.AddTarget(poscam);
            SetIdleAnim();
        }
        else if (name == startdie)
        {
            DailyMissionManager.current.SetKillBossMission();
            posDrome.Active = false;
        }
        else if (name == enddie)
        {
            // The exit lies beyond the arena.
            cam.RemoveTarget(poscam);
            FollowPlayer();
            StateControl.current.MissionComplete();
            LieStill();
        }
        else
        {
            HandleAttackEvent(name);
        }
    }

    private bool SetStateEnm() => timeFire.IsDue(timeRate);
}

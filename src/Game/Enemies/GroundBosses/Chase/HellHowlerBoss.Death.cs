/*
 * Plays out the boss's death in two stages. WatchDeath answers the Died event at once and turns
 * the cinematic towards the dying boss. After that the animation sets the pace: while die is set,
 * HandleEvent passes its events here, to clear the fight away, shake the view and finally open the
 * exit.
 */
namespace Rustfall.Game;

// Its death ends the scroll and puts the exit ahead.
public sealed partial class HellHowlerBoss
{
    private const string startdie = "startDie";
    private const string expDieEvent = "explode";

    private const float ExitAhead = 25;
    private const int FinalBlastPreset = 3;

    public required Node targetCinimaticBoss;
    public required Node targetCinimaticBossDie;
    public required Func<Node> expBoss;
    public required Node posExp;
    public required Node posExp2;
    public required Node caveWin;

    private void WatchDeath()
    {
        // A boss killed in a sprint would keep the faster time scale, since OnFrame no longer runs
        // Chase once it is dead.
        skeAnimGeneral.TimeScale = 1;

        // The entrance's cinematic may still be running.
        cam.Cinematics.Stop();
        cam.Cinematics.RemoveTarget(targetCinimaticBoss);
        cam.Cinematics.AddTarget(targetCinimaticBossDie, easeIn: 1, hold: 2.5f, zoom: 1, Ease.Linear);
        cam.Cinematics.Play();
    }

    private void HandleDeathEvent(string name)
    {
        if (name == startdie)
            StartDying();
        else if (name == expDieEvent && cam.ShakePresets[FinalBlastPreset] is { } blast)
            cam.Shake(blast);
        else if (name == enddie)
            OpenExit();
    }

    private void StartDying()
    {
        DailyMissionManager.current.SetKillBossMission();
        MapHowler.current.SetWin();
        // Death can cut an attack short, and attack events are no longer handled then, so the
        // charge and the laser must be put out here.
        particleChargeShot.Active = lazeT.Active = lazeB.Active = false;
        UIGameScreenManager.current.HideHUD();
        GameScreenManager.current.OnJoystickMoveEnd2();
        Scene.Add(expBoss(), posExp.Position);
        Scene.Add(expBoss(), posExp2.Position);
        CameraManager.current.ShakeExplosion();
        posCamera.Enabled = false;
    }

    private void OpenExit()
    {
        cam.RemoveTarget(posCamera.Node);
        FollowPlayer();
        // Measured from where the boss fell: at 100, the exit stands at 125.
        caveWin.X = Node.X + ExitAhead;
        caveWin.Active = true;

        // A revive brings it in for a player who is dead just now.
        if (!GameContext.playerDie)
            UIGameScreenManager.current.ShowHUD();
        LieStill();
    }
}

namespace Rustfall.Game;

/// <summary>The first flying boss: rockets or the gun under its twin lasers, both once it is hurt, then the big laser.</summary>
public sealed class FlyBoss : FlyBossGeneral
{
    /// <summary>Its end opens the exit. Otherwise it switches <see cref="objCamera"/> on.</summary>
    public bool stWinMap = true;
    public Node objCamera = null!;

    protected override void OnFrame()
    {
        if (IsFighting)
            Fight(turnsAtWalls: true);
    }

    protected override Action ChooseFirstWeapon() =>
        HealthRatio > HalfHealth && Dice.Rules.Whole(1, 3) == 1 ? SetSkill3 : SetSkill2;

    protected override void OnRocketsClosed()
    {
        if (HealthRatio > HalfHealth)
            After(timeOffSkill1, SetCloseSkill1);
        else
            SetSkill3();
    }

    protected override void OnBigLaserClosed()
    {
        speed /= xSpeed;
        ReturnToRest();
        stSkill1 = false;
    }

    protected override void OnGone()
    {
        if (stWinMap)
            StateControl.current.MissionComplete();
        else
            objCamera.Active = true;
    }
}

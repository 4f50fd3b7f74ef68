/*
 * Turns the skeleton's events into the steps of the skill cycle. OnStart subscribes HandleEvent,
 * which looks each event's name up in a table that OnWake fills. The step it finds plays the next
 * clip, switches a part on or off, or books a delayed call that carries the cycle on. What follows
 * a closed weapon or a finished death is left to the overrides of each boss.
 */
namespace Rustfall.Game;

// The names of its animations and their events, and what each event sets off.
public abstract partial class FlyBossGeneral
{
    /// <summary>
    /// Clips on different tracks play together, so the twin lasers can loop on theirs while the
    /// rockets or the gun run on the weapon track.
    /// </summary>
    protected const int WeaponTrack = 1;
    protected const int SmallLaserTrack = 2;
    protected const int BigLaserTrack = 3;
    protected const int DeathTrack = 5;
    protected const int PatternTrack = 7;

    public string idle = "idle";
    public string introAnim = "intro";
    public string dieAnim = "die";
    public string openSkill1 = "open1";
    public string openSkill2 = "open2";
    public string openSkill3 = "open3";
    public string openSkill4 = "open4";
    public string shotAnim1 = "shot1";
    public string shotAnim2 = "shot2";
    public string shotAnim3 = "shot3";
    public string shotAnim4 = "shot4";
    public string closeSkill1 = "close1";
    public string closeSkill2 = "close2";
    public string closeSkill3 = "close3";
    public string closeSkill4 = "close4";

    public string endIntro = "endIntro";
    public string endDieEvent = "endDie";
    public string shakeAnim = "shake";
    public string endOpenSkill1 = "endOpen1";
    public string endOpenSkill2 = "endOpen2";
    public string endOpenSkill3 = "endOpen3";
    public string endOpenSkill4 = "endOpen4";
    public string endCloseSkill1 = "endClose1";
    public string endCloseSkill2 = "endClose2";
    public string endCloseSkill3 = "endClose3";
    public string endCloseSkill4 = "endClose4";
    public string startSkill2Event = "startLaunch";
    public string shotSkill2Event = "launch";
    public string endSkill2Event = "endLaunch";
    public string endSkill2 = "endShot2";

    private Dictionary<string, Action> steps = null!;

    public void HandleEvent(Track track, string name)
    {
        // Tested ahead of the table because die is already set by the time the death clip ends,
        // and the check below would drop the event.
        if (name == endDieEvent)
        {
            Node.Active = parenthealthBar.Active = false;
            OnGone();
        }
        else if (!die && steps.TryGetValue(name, out var step))
        {
            step();
        }
    }

    /// <summary>
    /// The event names become keys here, once, so changing one of those fields later does not reach
    /// the table.
    /// </summary>
    protected override void OnWake() =>
        steps = new()
        {
            [endIntro] = EndIntro,
            [shakeAnim] = () => CameraManager.current.Shake(),
            [endOpenSkill1] = FireSmallLasers,
            [endCloseSkill1] = OnSmallLasersClosed,
            [endOpenSkill2] = () => _skeAnim.Play(WeaponTrack, shotAnim2, loop: false),
            [startSkill2Event] = () => expBulletRocket?.Active = true,
            [shotSkill2Event] = LaunchRockets,
            [endSkill2Event] = () => expBulletRocket?.Active = false,
            [endSkill2] = () => _skeAnim.Play(WeaponTrack, closeSkill2, loop: false),
            [endCloseSkill2] = OnRocketsClosed,
            [endOpenSkill3] = StartBurst,
            [endCloseSkill3] = OnGunClosed,
            [endOpenSkill4] = FireBigLaser,
            [endCloseSkill4] = OnBigLaserClosed,
        };

    /// <summary>Its death has been played out.</summary>
    protected abstract void OnGone();

    /// <summary>Lets go of every part that a finished skill still holds.</summary>
    protected void ReturnToRest()
    {
        // Runs over tracks 1 to 7, gaps included, and leaves track 0, where the intro was played,
        // alone.
        for (var track = WeaponTrack; track <= PatternTrack; track++)
            _skeAnim.Clear(track);
        _skeAnim.Base = idle;
    }
}

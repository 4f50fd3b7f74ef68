namespace Rustfall.Playtest;

/// <summary>
/// Plays the running stage. It sees enemies, dangers, pickups and the exit only in the view, and reads the HUD; the
/// ground and the markers of the ways it still knows beyond the view. It acts only through keys and the pointer, and
/// knows no stage and no enemy by name.
/// </summary>
public sealed class Bot
{
    private const int BeatsPerMove = 2;
    private const int BeatsPerGoal = 6;

    /// <summary>After this many seconds of getting nowhere it starts to take risks, and after as many again, any.</summary>
    private const float Patience = 7;

    private readonly PlayerController hero = GameScreenManager.current.playerTransform.Get<PlayerController>();
    private readonly Hands hands = new();
    private readonly Eyes eyes = new();
    private readonly Surveyor surveyor;
    private readonly Tactics tactics;
    private readonly Footwork footwork;
    private readonly Gunner gunner;
    private readonly Quartermaster quartermaster;
    private Routes routes = null!;
    private int beats;

    public Bot()
    {
        var sights = new Sights(hero, eyes);
        surveyor = new Surveyor(hero.playerMovement, eyes.Crumbles);
        tactics = new Tactics(hero.Node, eyes, sights);
        footwork = new Footwork(hero.playerMovement, eyes);
        gunner = new Gunner(hero, eyes, sights);
        quartermaster = new Quartermaster(hero, eyes);
    }

    public Headway Headway { get; } = new();

    /// <summary>What its hands posted in the last beat.</summary>
    public IReadOnlyList<Touch> Posted => hands.Posted;
    public Goal? Goal { get; private set; }
    public bool HasRoute => Goal != null && routes.CostFrom(hero.Node.Position) < Routes.NoRoute;

    /// <summary>Call it once a beat.</summary>
    public void Act()
    {
        if (MiniShopUIManager.current is { IsOpen: true })
            hands.Tap(Key.Escape);
        else if (Time.Scale > 0 && hero.Node.IsActive && !GameContext.playerDie && !GameContext.isMissionComplete)
            Play();
        hands.Commit();
    }

    /// <summary>Takes its fingers off the controls.</summary>
    public void LetGo() => hands.Commit();

    private void Play()
    {
        eyes.Look();
        if (Goal == null || beats % BeatsPerGoal == 0 || Goal.Quarry is { IsLive: false })
            Goal = ChooseGoal();
        Goal.Quarry?.Attention += Beat.Seconds;

        gunner.TakeAim(Goal.Quarry);
        // A shot that needs the other stance goes elsewhere: lying under a gunner on a ledge, it hits nothing.
        var isHitting = gunner.Shot is { } shot && shot.Lying == hero.playerMovement.isLay && GameContext.isShooting;
        Headway.Note(hero.Node.Position, isHitting);
        if (beats++ % BeatsPerMove == 0)
            footwork.Choose(routes, Goal, gunner.Stance, caution: Maths.Clamp01(2 - Headway.IdleSeconds / Patience));

        if (!quartermaster.Spend(hands, Goal.Quarry, footwork))
            gunner.Fire(hands, footwork);
        footwork.Step(hands);
    }

    private Goal ChooseGoal()
    {
        var (goal, walls) = (tactics.Choose(), StageCamera.current);
        routes = surveyor.Survey();
        routes.Aim(
            goal.CostOfStaying,
            walls.boundaryLeft.X + Puppet.HalfWidth,
            walls.boundaryRight.X - Puppet.HalfWidth
        );
        return goal;
    }
}

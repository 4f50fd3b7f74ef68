namespace Rustfall.Playtest;

/// <summary>
/// Plays the running stage. It sees enemies, dangers, pickups, the exit and the ground only in the view, remembers the
/// ground that it has seen, and reads the HUD. It finds the way on as a player does, by the HUD's arrows and by looking.
/// It acts only through keys and the pointer, and knows no stage and no enemy by name.
/// </summary>
public sealed class Bot
{
    private const int BeatsPerMove = 2;
    private const int BeatsPerGoal = 6;

    /// <summary>After this many seconds of getting nowhere it starts to take risks, and after as many again, any.</summary>
    private const float Patience = 7;

    /// <summary>Heading on, this many seconds of no way to a better place is a dead end.</summary>
    private const float DeadEndSeconds = 1.5f;

    /// <summary>Heading on and no farther after this many seconds, a player tries the other way.</summary>
    private const float GettingNowhereSeconds = 8;

    /// <summary>Less gain than this, in seconds, is no way on.</summary>
    private const float DeadEndSlack = 0.5f;

    /// <summary>A dead end each way, with nothing new between them: there is no way on that it can see.</summary>
    private const int BothWays = 2;

    private readonly PlayerController hero = GameScreenManager.current.playerTransform.Get<PlayerController>();
    private readonly Hands hands = new();
    private readonly Eyes eyes = new();
    private readonly Respawns respawns = new();
    private readonly Framing framing = new();
    private readonly Surveyor surveyor;
    private readonly Tactics tactics;
    private readonly Footwork footwork;
    private readonly Gunner gunner;
    private readonly Quartermaster quartermaster;
    private Routes routes = null!;
    private int beats;
    private float? deadEndSince;
    private (int Heading, float Farthest, float At) onward;

    /// <summary>Dead ends met one after another, with nothing new found between them.</summary>
    private int deadEnds;
    private float turnedAt = Time.Now;

    public Bot()
    {
        var sights = new Sights(hero, eyes);
        surveyor = new Surveyor(hero.playerMovement, eyes, respawns);
        tactics = new Tactics(hero.playerMovement, eyes, framing, sights, Headway);
        footwork = new Footwork(hero.playerMovement, eyes);
        gunner = new Gunner(hero, eyes, sights);
        quartermaster = new Quartermaster(hero, eyes);
    }

    public Headway Headway { get; } = new();

    /// <summary>What its hands posted in the last beat.</summary>
    public IReadOnlyList<Touch> Posted => hands.Posted;
    public Goal? Goal { get; private set; }
    public bool HasRoute =>
        Goal != null
        && (
            Goal.Explores
                ? deadEnds < BothWays || Headway.StalledSeconds < Time.Now - turnedAt
                : routes.CostFrom(hero.Node.Position) < Routes.NoRoute
        );

    /// <summary>Call it once a beat.</summary>
    public void Act()
    {
        respawns.Watch(hero.playerMovement);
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
        framing.Watch(hero.Node.Position);
        if (Goal == null || beats % BeatsPerGoal == 0 || Goal.Quarry is { IsLive: false })
            Goal = ChooseGoal();
        Goal.Quarry?.Attention += Beat.Seconds;

        gunner.TakeAim(Goal.Quarry);
        // A shot that needs the other stance goes elsewhere: lying under a gunner on a ledge, it hits nothing.
        var isHitting = gunner.Shot is { } shot && shot.Lying == hero.playerMovement.isLay && GameContext.isShooting;
        Headway.Note(hero.Node.Position, isHitting, eyes.Downed, tactics.ArrowsShown);
        if (beats++ % BeatsPerMove == 0)
            footwork.Choose(routes, Goal, gunner.Stance, caution: Maths.Clamp01(2 - Headway.IdleSeconds / Patience));

        if (!quartermaster.Spend(hands, Goal.Quarry, footwork))
            gunner.Fire(hands, footwork);
        footwork.Step(hands);
    }

    private Goal ChooseGoal()
    {
        routes = surveyor.Survey();
        var goal = Aim(tactics.Choose());
        if (!IsAtDeadEnd(goal))
            deadEndSince = null;
        else if ((deadEndSince ??= Time.Now) < Time.Now - DeadEndSeconds)
        {
            deadEndSince = null;
            deadEnds = Headway.StalledSeconds > Time.Now - turnedAt ? deadEnds + 1 : 1;
            turnedAt = Time.Now;
            tactics.TurnBack();
            goal = Aim(tactics.Choose());
        }
        return goal;
    }

    private Goal Aim(Goal goal)
    {
        routes.Aim(
            goal.CostOfStaying,
            framing.Left + Puppet.HalfWidth,
            framing.Right - Puppet.HalfWidth,
            goal.Explores
        );
        return goal;
    }

    /// <summary>Heading on, and standing where no place it knows is better, or getting no farther for a while.</summary>
    private bool IsAtDeadEnd(Goal goal)
    {
        var feet = hero.Node.Position;
        if (!goal.Explores)
        {
            // Getting no farther counts from when it set out again.
            onward = default;
            return false;
        }
        var heading = MathF.Sign(goal.At.X - feet.X);
        if (heading != onward.Heading || heading * feet.X > onward.Farthest + 1)
            onward = (heading, heading * feet.X, Time.Now);
        // A rider waits to see where its ground goes, and one who sees a stone on the move, where it turns.
        return hero.playerMovement.IsGrounded
            && (hero.Node.Get<CharacterMover>().Ground is not { } ground || eyes.Shuttles.Of(ground.Node) == null)
            && !IsWatchingAStone()
            && (
                routes.CostFrom(feet) > goal.CostOfStaying(feet) - DeadEndSlack
                || Time.Now - onward.At > GettingNowhereSeconds
            );
    }

    private bool IsWatchingAStone()
    {
        var view = View.Bounds;
        foreach (var piece in eyes.Ground)
        {
            if (eyes.Shuttles.Of(piece.Node) is { IsKnown: false } && view.Contains(piece.Centre))
                return true;
        }
        return false;
    }
}

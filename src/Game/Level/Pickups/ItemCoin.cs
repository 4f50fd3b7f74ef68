namespace Rustfall.Game;

/// <summary>A pooled coin. It bursts out when it is first seen, and hops and vanishes when it is taken.</summary>
public sealed class ItemCoin : Pickup, IViewWatcher
{
    public const string OffTrigger = "off";

    /// <summary>The state it rests in until it is seen, and from which each spin starts.</summary>
    public const string NewState = "New State";

    private const float HopPush = 350;
    private const float HopSeconds = 0.45f;

    public static readonly string[] SpinTriggers = ["start1", "start2", "start3"];

    public int coinNumber;
    public int maxXLeft = -60;
    public int maxXRight = 60;
    public int minY = 200;
    public int maxY = 350;

    private StateAnimator _anim = null!;
    private Body rig = null!;

    /// <summary>It has had its burst since it left the pool.</summary>
    private bool flag;

    public void OnBecameVisible()
    {
        if (IsTaken)
            return;
        _anim.Play(NewState);
        _anim.Trigger(Dice.Looks.Pick(SpinTriggers));
        if (flag)
            return;
        flag = true;
        Toss(Dice.Rules.Whole(maxXLeft, maxXRight), Dice.Rules.Whole(minY, maxY));
    }

    public void OnBecameInvisible() { }

    public void SetDesCoin() => GameUtil.ObjectPoolDespawn(PoolNames.Coins, Node);

    protected override void OnWake() => (_anim, rig) = (Node.Get<StateAnimator>(), Node.Get<Body>());

    protected override void OnDisable()
    {
        flag = false;
        CancelCalls();
    }

    protected override void Collect()
    {
        if (!GameContext.isTryRoom)
            GameScreenManager.current.AddCoin(coinNumber);

        // One that was placed in the stage has hung still until now.
        rig.Kinematic = false;
        Toss(0, HopPush);
        After(HopSeconds, SetOffCoin);
    }

    protected override void Lose() => SetDesCoin();

    private void Toss(float x, float y)
    {
        rig.Velocity = Vector2.Zero;
        rig.Push(new Vector2(x, y));
    }

    private void SetOffCoin() => _anim.Trigger(OffTrigger);
}

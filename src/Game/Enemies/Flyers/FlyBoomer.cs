namespace Rustfall.Game;

/// <summary>Makes one pass, and drops its one bomb over the player.</summary>
public sealed class FlyBoomer : FlyFrameGeneral
{
    private const float DropWindow = 0.2f;

    /// <summary>Having flown this far without being seen, it never will be.</summary>
    private const float LostAfter = 30;

    public required Node boom;
    public required Node posBoom;

    /// <summary>Shown while the bomb falls.</summary>
    public required Node parBom;

    /// <summary>The bomb's gravity scale.</summary>
    public float speedBoom = 2;

    private bool shot;

    public event Action? Loaded;
    public event Action? Dropped;

    public override void OnBecameInvisible()
    {
        base.OnBecameInvisible();
        if (Node.IsActive)
            DesSpawObj();
    }

    protected override void OnFrame()
    {
        MoveSin();
        if (InSight && !shot)
            CheckPlayer();
        if (die || (!InSight && fTime * dxfTime > LostAfter))
            DesSpawObj();
    }

    protected override void ResetValue()
    {
        base.ResetValue();
        shot = parBom.Active = false;
        boom.SetParent(posBoom);
        (boom.LocalPosition, boom.LocalAngle, boom.LocalScale) = (Vector2.Zero, 0, Vector2.One);
        var body = boom.Get<Body>();
        (body.Velocity, body.GravityScale) = (Vector2.Zero, 0);
        boom.Active = true;
        Loaded?.Invoke();
    }

    private void CheckPlayer()
    {
        if (MathF.Abs(Node.X - Hero.X) >= DropWindow)
            return;
        shot = parBom.Active = true;
        boom.Get<Body>().GravityScale = speedBoom;
        boom.SetParent(null);
        Dropped?.Invoke();
    }
}

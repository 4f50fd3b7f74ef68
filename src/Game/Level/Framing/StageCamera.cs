namespace Rustfall.Game;

/// <summary>
/// Tells the camera rig what part of the stage it may show, and keeps the player inside that part. The view's height
/// follows the level the player stands on, not the player, so that jumps leave it still.
/// </summary>
public sealed class StageCamera : Component
{
    /// <summary>From the bottom of the view up to the ground, which keeps the action clear of the controls.</summary>
    public const float GroundHeight = 2.2f;

    /// <summary>How far ahead of the player the middle of the view is.</summary>
    public const float LookAhead = 1.5f;

    private const float HighestPlatform = 2.8f;
    private const float HighestJump = 5.1f;
    private const float GroundSearch = 30;
    private const float PlayerMargin = 0.3f;

    public static StageCamera current = null!;

    public required CameraRig rig;
    public required Node boundaryLeft;
    public required Node boundaryRight;

    /// <summary>The stage's two ends.</summary>
    public float left;
    public float right;

    /// <summary>The height that is shown as the ground.</summary>
    public float level;

    private Node player = null!;
    private CharacterMover mover = null!;

    /// <summary>The fight that holds the view, if any.</summary>
    public Arena? Held { get; private set; }

    public void Hold(Arena arena)
    {
        Held = arena;
        level = arena.Floor;
        Apply();
    }

    /// <summary>Frees the view, to look ahead to the right (1) or to the left (-1).</summary>
    public void Release(int heading)
    {
        Held = null;
        Face(heading);
        Apply();
    }

    public void Face(int heading) => rig.Offset = new Vector2(heading * LookAhead, 0);

    protected override void OnWake()
    {
        current = this;
        Apply();
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    protected override void OnStart()
    {
        player = GameScreenManager.current.playerTransform;
        mover = player.Get<CharacterMover>();
    }

    protected override void OnLateFrame()
    {
        if (!player.IsActive)
            return;

        // A fight's view does not rise, but it does go down after a player who would drop out of it.
        level = MathF.Min(LevelFor(player.Position), Held?.Floor ?? float.MaxValue);
        Apply();

        // The boundaries stop a run, but not a knock-back or a moving stone.
        var inside = Math.Clamp(player.X, boundaryLeft.X + PlayerMargin, boundaryRight.X - PlayerMargin);
        if (inside != player.X)
            player.X = inside;
    }

    private float LevelFor(Vector2 feet)
    {
        if (mover.Ground is { } ground)
            return Layers.Ground.Has(ground.Layer) ? feet.Y : Math.Clamp(level, feet.Y - HighestPlatform, feet.Y);
        if (feet.Y >= level)
            return MathF.Max(level, feet.Y - HighestJump);

        // Follow a drop to lower ground, but not a fall into a pit.
        var landing = Collisions.Linecast(feet, feet - new Vector2(0, GroundSearch), Layers.Ground | Layers.OneWay);
        return landing is { } hit ? MathF.Max(hit.Point.Y, feet.Y - GroundHeight) : level;
    }

    private void Apply()
    {
        rig.Limits.Left = Held?.Left ?? left;
        rig.Limits.Right = Held?.Right ?? right;
        boundaryLeft.X = rig.Limits.Left + (Held?.Inset ?? 0);
        boundaryRight.X = rig.Limits.Right - (Held?.Inset ?? 0);
        rig.Limits.Bottom = level - GroundHeight;
        rig.Limits.Top = rig.Limits.Bottom + rig.Size * 2;
    }
}

namespace Rustfall.Platform;

/// <summary>
/// Shows a rig and plays its animations. Track 0 is the base; higher tracks override what they key. The pose is
/// worked out only when something draws it or hangs from it.
/// </summary>
public sealed class Skeleton : Visual
{
    internal static readonly Roster<Skeleton> All = new();

    private readonly List<Track> tracks = [];
    private readonly List<(int Bone, Node Node)> followers = [];
    private readonly Pose pose;
    private readonly float[] below;
    private readonly float[] earlier;
    private bool posed;
    private bool shown;

    public Skeleton(Rig rig, string? animation = null, bool loop = true)
    {
        Rig = rig;
        pose = new Pose(rig);
        below = new float[pose.Values.Length];
        earlier = new float[pose.Values.Length];
        if (animation != null)
            Play(0, animation, loop);
    }

    public Rig Rig { get; }

    /// <summary>0 freezes it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Goes on while game time is slowed or stopped.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Plays its base animation from the start whenever it is enabled, as an effect should.</summary>
    public bool RestartsWhenEnabled { get; set; }

    /// <summary>From 0 to 1: how far it is lit up, as by a hit.</summary>
    public float Flash { get; set; }

    /// <summary>Mirrors the drawing, and with it the nodes that follow its bones.</summary>
    public bool FlipX
    {
        get;
        set
        {
            field = value;
            PlaceFollowers();
        }
    }

    /// <summary>The animation on track 0. Setting the one that is there already does not restart it.</summary>
    public string Base
    {
        get => this[0].Name;
        set
        {
            if (value != Base)
                Play(0, value, BaseLoops);
        }
    }

    /// <summary>Whether setting <see cref="Base"/> loops.</summary>
    public bool BaseLoops { get; set; } = true;

    public override Box ArtBounds => Rig.RestBounds.Transformed(Mirror);

    /// <summary>A named event of an animation has been reached: once a pass, the one on the last frame too.</summary>
    public event Action<Track, string>? Event;

    public event Action<Track>? AnimationStarted;

    /// <summary>A pass has ended, looping or not. A finished animation holds its last pose.</summary>
    public event Action<Track>? AnimationCompleted;

    protected internal override Sheet? MainSheet =>
        Rig.Bones.FirstOrDefault(bone => bone is { Sprite: not null, Additive: false })?.Sprite?.Sheet;

    private Matrix3x2 Mirror => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    public Track this[int track]
    {
        get
        {
            while (tracks.Count <= track)
                tracks.Add(new Track(this));
            return tracks[track];
        }
    }

    /// <summary>Starts an animation from its beginning, dropping whatever was queued on the track.</summary>
    public Track Play(int track, string animation, bool loop)
    {
        posed = false;
        this[track].Play(Rig[animation], loop, fade: shown);
        return this[track];
    }

    /// <summary>Plays it when the one before has played for <paramref name="after"/> seconds, or else for one pass.</summary>
    public void Queue(int track, string animation, bool loop, float after = 0)
    {
        if (this[track].Animation == null)
            Play(track, animation, loop);
        else
            this[track].Enqueue(Rig[animation], loop, after);
    }

    /// <summary>Fades a track out.</summary>
    public void Clear(int track)
    {
        posed = false;
        this[track].Play(null, false, fade: shown);
    }

    /// <summary>Empties every track at once.</summary>
    public void ResetToRest()
    {
        posed = shown = false;
        foreach (var track in tracks)
            track.Play(null, false, fade: false);
    }

    /// <summary>Puts a sprite, or none, into a bone's slot.</summary>
    public void Attach(string bone, Sprite? sprite)
    {
        posed = false;
        pose.Attach(Rig.BoneNumber(bone), sprite);
    }

    /// <summary>A new child node that moves and turns with a bone. Its scale is only the mirroring, so sizes on it are true.</summary>
    public Node Follow(string bone)
    {
        var follower = Node.Child(bone);
        followers.Add((Rig.BoneNumber(bone), follower));
        PlaceFollowers();
        return follower;
    }

    /// <summary>Turns a bone further than its animations do, anticlockwise as drawn unmirrored: for aiming.</summary>
    public void Turn(string bone, float degrees)
    {
        pose.Turn(Rig.BoneNumber(bone), -degrees);
        Repose();
    }

    /// <summary>Moves its animations on by hand, firing their events.</summary>
    public void Advance(float seconds)
    {
        shown = true;
        for (var i = 0; i < tracks.Count && IsLive; i++)
            tracks[i].Advance(seconds);
        Repose();
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var skeleton = All[i];
            var seconds = (skeleton.InRealTime ? Time.RealDelta : Time.Delta) * skeleton.TimeScale;
            if (skeleton.IsLive && seconds > 0)
                skeleton.Advance(seconds);
        }
    }

    internal void Fire(Track track, string name)
    {
        if (Event == null)
            return;
        // A shot fired by the event leaves from where the muzzle is now.
        Repose();
        Event(track, name);
        posed = false;
    }

    internal void Start(Track track) => AnimationStarted?.Invoke(track);

    internal void Complete(Track track) => AnimationCompleted?.Invoke(track);

    protected internal override void OnEnable()
    {
        // What was last shown in an earlier life is nothing to fade from.
        shown = false;
        foreach (var track in tracks)
            track.SkipFade();
        if (RestartsWhenEnabled && this[0].Animation != null)
            Play(0, Base, this[0].Loop);
        Repose();
    }

    protected internal override void Draw(in Painter painter)
    {
        var facing = painter.Within(Mirror);
        if (!Rig.Extent.Grown(Sprite.PixelsPerUnit).Transformed(facing.Transform).Overlaps(painter.Clip))
            return;

        Solve();
        foreach (var bone in Rig.DrawOrder)
        {
            if (pose.SpriteOf(bone) is not { } sprite)
                continue;
            var onBone = facing.Within(pose.PlaceOf(bone));
            var tint = pose.TintOf(bone) * Tint;
            onBone.Draw(sprite, tint, Rig.Bones[bone].Additive);
            if (Flash > 0)
                onBone.Draw(sprite, tint.Faded(Flash), additive: true);
        }
    }

    private protected override void Enlist() => All.Add(this);

    private void Solve()
    {
        if (posed)
            return;
        posed = true;
        pose.Reset();
        foreach (var track in tracks)
            track.ApplyTo(pose, below, earlier);
        pose.Solve();
    }

    private void Repose()
    {
        posed = false;
        PlaceFollowers();
    }

    private void PlaceFollowers()
    {
        foreach (var (bone, node) in followers)
        {
            Solve();
            var place = pose.PlaceOf(bone) * Mirror * (Node.OnCanvas ? Matrix3x2.Identity : Sprite.ToUnits);
            var facing = FlipX ? -1 : 1;
            node.LocalPosition = place.Translation;
            node.LocalAngle = (new Vector2(place.M11, place.M12) * facing).Angle();
            node.ScaleX = facing;
        }
    }
}

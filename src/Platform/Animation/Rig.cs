namespace Rustfall.Platform;

/// <summary>Bones, sprites and animations from a file under data/rigs, shared by every skeleton that shows them.</summary>
public sealed class Rig
{
    private static readonly ContentCache<Rig> Loaded = new(name =>
        Read(name, DataFolder.ReadJson($"rigs/{name}.json"))
    );
    private readonly Dictionary<string, RigAnimation> animations;

    internal Rig(string name, float scale, Bone[] bones, Reach[] reaches, Dictionary<string, RigAnimation> animations)
    {
        Name = name;
        Scale = scale;
        Bones = bones;
        Reaches = reaches;
        this.animations = animations;
        DrawOrder = [.. Enumerable.Range(0, bones.Length).OrderBy(bone => bones[bone].Z)];

        var pose = new Pose(this);
        pose.Solve();
        RestBounds = Extent = pose.Bounds();
        foreach (var animation in animations.Values)
        {
            for (var step = 0; step <= 4; step++)
            {
                pose.Reset();
                pose.Apply(animation, animation.Length * step / 4);
                pose.Solve();
                Extent = Extent.Union(pose.Bounds());
            }
        }
        // An effect may show nothing until it plays.
        if (RestBounds.IsEmpty)
            RestBounds = Extent;
    }

    public string Name { get; }
    public float Scale { get; }
    public Bone[] Bones { get; }

    /// <summary>Bone numbers from back to front.</summary>
    public int[] DrawOrder { get; }

    /// <summary>What it covers at rest, in px.</summary>
    public Box RestBounds { get; }

    /// <summary>Roughly what any of its animations covers, in px.</summary>
    public Box Extent { get; }

    public IEnumerable<RigAnimation> Animations => animations.Values;
    internal Reach[] Reaches { get; }

    public RigAnimation this[string animation] =>
        animations.GetValueOrDefault(animation)
        ?? throw new DataException($"the rig \"{Name}\" has no animation \"{animation}\"");

    public static implicit operator Rig(string name) => Named(name);

    public static Rig Named(string name) => Loaded[name];

    public static Rig Read(string name, DataValue file) => new RigReader(file).Read(name);

    public bool Has(string animation) => animations.ContainsKey(animation);

    public int BoneNumber(string bone)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].Name == bone)
                return i;
        }
        throw new DataException($"the rig \"{Name}\" has no bone \"{bone}\"");
    }

    /// <summary>Hands an event's name back, after checking that some animation fires it.</summary>
    public string Event(string name) =>
        animations.Values.Any(animation => animation.Events.Any(fired => fired.Name == name))
            ? name
            : throw new DataException($"no animation of the rig \"{Name}\" fires \"{name}\"");
}

namespace Rustfall.Playtest;

/// <summary>
/// Watches what is in the view, and remembers the ground it has seen and where the enemies that have left it were
/// last seen. Like a person, it needs a moment to notice a new thing.
/// </summary>
public sealed class Eyes
{
    private const float ReactionSeconds = 0.2f;

    /// <summary>A danger box this large both ways is how an enemy senses the player, not a weapon.</summary>
    private const float SensorSize = 5;

    private const string WarningMark = "bosses/warning";
    private const string WarningBeam = "warn";
    private const string ExitDoor = "items/exit-door";

    private static readonly LayerMask Footings = Layers.Ground | Layers.OneWay | Layers.Boundary;
    private static readonly LayerMask Watched = Footings | Layers.Danger | Layers.EnemyHurt | LayerMask.Default;

    /// <summary>Floors and platforms stay where they were seen, so they are remembered once out of view.</summary>
    private static readonly LayerMask Lasting = Layers.Ground | Layers.OneWay;

    private readonly List<Collider> found = [];
    private readonly List<Component> forgotten = [];
    private readonly Dictionary<Component, Sighting> foes = [];
    private readonly Dictionary<Component, Sighting> floors = [];
    private readonly HashSet<Sighting> wasResting = [];
    private Dictionary<Component, Sighting> known = [];
    private Dictionary<Component, Sighting> before = [];

    public Tells Tells { get; } = new();
    public Crumbles Crumbles { get; } = new();
    public Shuttles Shuttles { get; } = new();

    /// <summary>The ground in view, and what it remembers of the ground out of it.</summary>
    public List<Sighting> Ground { get; } = [];

    /// <summary>What has been noticed in the view.</summary>
    public List<Sighting> Seen { get; } = [];

    /// <summary>Danger boxes that are resting, and may come on again where they are.</summary>
    public List<Sighting> Dormant { get; } = [];

    /// <summary>Where enemies that have left the view were last seen.</summary>
    public List<Sighting> FoesOutOfView { get; } = [];

    /// <summary>The open exit, once it has been seen.</summary>
    public Sighting? Exit { get; private set; }

    /// <summary>Enemies that went from the middle of the view, where nothing leaves unseen: the ones brought down.</summary>
    public int Downed { get; private set; }

    public static Role RoleOf(Collider collider)
    {
        var node = collider.Node;
        if (Footings.Has(collider.Layer))
            return Role.Footing;
        if (collider.Layer == Layers.Danger)
            return collider.Bounds.Size is { X: > SensorSize, Y: > SensorSize } && collider.Size.Y > SensorSize
                ? Role.None
                : Role.Danger;
        if (!Layers.EnemyHurt.Has(collider.Layer))
            return node.Find<Pickup>() != null ? Role.Pickup : Role.None;
        if (node.Find<Shield>() != null)
            return Role.Shield;
        if (node.Find<ItemSupport>() != null)
            return Role.None;
        return node.Find<BoxWood>() != null || node.Find<DromeItem>() != null ? Role.Crate : Role.Foe;
    }

    public void Look()
    {
        (known, before) = (before, known);
        known.Clear();
        Ground.Clear();
        Seen.Clear();
        wasResting.Clear();
        wasResting.UnionWith(Dormant);
        Dormant.Clear();
        FoesOutOfView.Clear();

        var view = View.Bounds;
        foreach (var collider in Collisions.OverlapBox(view, Watched, found))
            Note(collider, Outline.Of(collider), view);
        NoteSigns(Scene.Root, view);
        Downed += Recall(foes, FoesOutOfView, view);
        Recall(floors, Ground, view);
        foreach (var (thing, sighting) in before)
        {
            if (sighting.Role == Role.Footing && !known.ContainsKey(thing) && IsInView(sighting, view))
                Crumbles.Lost(thing.Node);
        }
        if (Exit != null && IsInView(Exit, view) && !Exit.Node.IsActive)
            Exit = null;

        // Out of view, a resting box is remembered as it was last seen.
        foreach (var (thing, sighting) in before)
        {
            if (sighting.Role != Role.Danger || thing is not Collider resting)
                continue;
            var isInView = IsInView(sighting, view);
            if (isInView ? sighting is { IsLive: false, Node.IsActive: true } : wasResting.Contains(sighting))
            {
                if (isInView)
                    sighting.Update(Outline.Of(resting));
                Dormant.Add(known[thing] = sighting);
            }
        }
    }

    /// <summary>What was remembered and is not in view now: out of it, or gone if its place is in view.</summary>
    /// <returns>How many have gone.</returns>
    private int Recall(Dictionary<Component, Sighting> memory, List<Sighting> into, Box view)
    {
        forgotten.Clear();
        foreach (var (thing, sighting) in memory)
        {
            if (known.ContainsKey(thing))
                continue;
            if (IsInView(sighting, view))
                forgotten.Add(thing);
            else
                into.Add(sighting);
        }
        foreach (var thing in forgotten)
            memory.Remove(thing);
        return forgotten.Count;
    }

    private static bool IsInView(Sighting sighting, Box view) =>
        sighting.Outline.GapTo(view.Centre, view.Size / 2) < -Puppet.HalfWidth;

    /// <summary>Beams, warnings and the exit have no collider to see: they are known by how they look.</summary>
    private void NoteSigns(Node node, Box view)
    {
        switch (node.Find<Visual>())
        {
            case LaserBeam { IsLive: true, IsOn: true } beam:
                Note(beam, Outline.Beam(node, beam.Length, beam.Width), view);
                break;
            case Skeleton { IsLive: true, Base: WarningBeam } line:
                Note(line, Outline.Beam(node, view.Size.X * 2, width: 0.7f), view);
                break;
            case Skeleton { IsLive: true, Rig.Name: ExitDoor } door when View.Sees(node):
                Exit ??= new Sighting(
                    door,
                    Role.None,
                    new Outline(node.Position + Vector2.UnitY, Vector2.UnitX, new(0.3f, 1))
                );
                break;
            case Skeleton { IsLive: true, Rig.Name: WarningMark } mark:
                Note(
                    mark,
                    new Outline(
                        node.Position + Vector2.UnitY,
                        Vector2.UnitX,
                        new Vector2(0.75f * MathF.Abs(node.Scale.X), 1)
                    ),
                    view
                );
                break;
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                NoteSigns(node.Children[i], view);
        }
    }

    private void Note(Component thing, Outline outline, Box view)
    {
        if (before.TryGetValue(thing, out var sighting) || foes.TryGetValue(thing, out sighting))
            sighting.Update(outline);
        else
            sighting = new Sighting(
                thing,
                thing switch
                {
                    Collider collider => RoleOf(collider),
                    LaserBeam => Role.Danger,
                    _ => Role.Warning,
                },
                outline
            );
        known[thing] = sighting;

        if (sighting.Role == Role.Footing)
        {
            Crumbles.Watch(thing.Node);
            Ground.Add(sighting);
            if (thing is Collider { Layer: var layer } && Lasting.Has(layer))
            {
                floors[thing] = sighting;
                Shuttles.Watch(thing.Node);
            }
        }
        else if (outline.GapTo(view.Centre, view.Size / 2) < 0)
        {
            sighting.Age += Beat.Seconds;
            if (sighting.Role == Role.Danger)
                Tells.Learn(sighting);
            if (sighting.Age > ReactionSeconds && sighting.Role != Role.None)
                Seen.Add(sighting);
            if (sighting.Role == Role.Foe)
                foes[thing] = sighting;
        }
    }
}

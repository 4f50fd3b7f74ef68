/*
 * Simulates a list of particles and draws them, with no effect on anything else. Enabling it
 * clears the list and calls Play, which only books a burst and an emission time; the births happen
 * in Advance, called from OnLateFrame or, in manual mode, by the owner. Each Advance ages and
 * moves the living, drops the dead and then adds the newborn. Draw reads the same list and derives
 * colour and scale from each particle's age.
 */
using System.Runtime.InteropServices;

namespace Rustfall.Platform;

/// <summary>An emitter that starts afresh whenever it is enabled. It only decorates.</summary>
public sealed class Particles(ParticleStyle style) : Visual
{
    private readonly List<Particle> alive = [];
    private float emitLeft;
    /// <summary>
    /// Births still due, with the fraction carried over. At a rate of 20 and steps of 0.02 s it
    /// grows by 0.4, so the third step reaches 1.2, bears one and keeps 0.2.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Emits for as long as this is set; clear it and the effect dies out.</summary>
    public bool Looping { get; set; }

    /// <summary>It moves only when <see cref="Advance"/> is called.</summary>
    public bool Manual { get; set; }

    public int Count => alive.Count;

    protected internal override Sheet MainSheet => Style.Sprite.Sheet;

    public void Play()
    {
        emitLeft = Style.Duration;
        owed = Style.Burst;
    }

    public void Stop() => (Looping, emitLeft, owed) = (false, 0, 0);

    public void Advance(float seconds)
    {
        // The span gives references into the list's own storage, so the changes stick. The list
        // must not grow or shrink inside this loop, which is why removals and births follow it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            // Age is the share of life used up, not seconds: 0.02 s of a 0.5 s life adds 0.04.
            particle.Age += seconds / particle.Life;
            particle.Velocity.Y -= Style.Gravity * seconds;
            particle.Velocity /= 1 + Style.Drag * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        alive.RemoveAll(static particle => particle.Age >= 1);

        if (Looping || emitLeft > 0)
            owed += Style.Rate * seconds;
        emitLeft -= seconds;
        for (; owed >= 1; owed--)
            alive.Add(Born());
    }

    protected internal override void OnEnable()
    {
        alive.Clear();
        Play();
    }

    protected internal override void OnLateFrame()
    {
        if (!Manual && Time.Delta > 0)
            Advance(Time.Delta);
    }

    protected internal override void Draw(in Painter painter)
    {
        var toArt = Sprite.ToPixels;
        // Particles left in the world undo the node's own transform, so moving the node does not
        // drag them along. A node scaled to zero has no inverse, and then nothing is drawn.
        if (alive.Count == 0 || (!Style.Attached && !Matrix3x2.Invert(Sprite.ToUnits * Node.World, out toArt)))
            return;

        var space = painter.Within(toArt);
        var colours = Style.Colours;
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            // With three colours an age of 0.75 gives 1.5, halfway between the second and the
            // third. The Math.Min below keeps a single colour from reading past the end.
            var along = particle.Age * (colours.Length - 1);
            var colour = Tint.Lerp(
                colours[(int)along],
                colours[Math.Min((int)along + 1, colours.Length - 1)],
                along % 1
            );
            var scale = new Vector2(particle.Scale * float.Lerp(1, Style.Growth, particle.Age));
            var place = Maths.Placement(
                particle.Position,
                Style.Aligned ? particle.Velocity.Angle() : particle.Angle,
                scale
            );
            space.Within(Sprite.ToUnits * place).Draw(Style.Sprite, colour * Tint, Style.Additive);
        }
    }

    private Particle Born()
    {
        var dice = Dice.Looks;
        var position = new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f)) * Style.Area;
        var velocity =
            Maths.Direction(Style.Direction + dice.Range(-Style.Spread, Style.Spread))
            * dice.Range(Style.Speed.Least, Style.Speed.Most);
        return new Particle
        {
            Position = Style.Attached ? position : Node.ToWorld(position),
            Velocity = Style.Attached ? velocity : Vector2.TransformNormal(velocity, Node.World),
            Life = dice.Range(Style.Life.Least, Style.Life.Most),
            Scale = dice.Range(Style.Scale.Least, Style.Scale.Most),
            Angle = Style.Spin == 0 ? 0 : dice.Range(0, 360),
            Spin = dice.Range(-Style.Spin, Style.Spin),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Scale;
        public float Angle;
        public float Spin;
    }
}

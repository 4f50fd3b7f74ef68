namespace Rustfall.Platform;

/// <summary>How an emitter's particles are born, move and fade. Measures are units, seconds and degrees.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How long it emits when it is not looping.</summary>
    public float Duration { get; init; }

    public (float Least, float Most) Life { get; init; } = (0.4f, 0.6f);
    public (float Least, float Most) Speed { get; init; } = (1, 2);

    /// <summary>The sprite's scale at birth, and what it is multiplied by at death.</summary>
    public (float Least, float Most) Scale { get; init; } = (1, 1);
    public float Growth { get; init; } = 1;

    /// <summary>From the node's +x, give or take the spread.</summary>
    public float Direction { get; init; }
    public float Spread { get; init; } = 180;

    /// <summary>The box around the node in which they are born.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }
    public float Drag { get; init; }
    public float Spin { get; init; }

    /// <summary>Each points the way it flies.</summary>
    public bool Aligned { get; init; }

    /// <summary>Spread evenly over a particle's life.</summary>
    public Tint[] Colours { get; init; } = [Tint.White, Tint.White.Faded(0)];

    public bool Additive { get; init; }

    /// <summary>They move with the node instead of staying behind in the world. Needed on a canvas.</summary>
    public bool Attached { get; init; }
}

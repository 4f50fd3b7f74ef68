namespace Rustfall.Game;

/// <summary>The rhythm of something done at once and then every so often, in game time.</summary>
public struct Cadence
{
    private float next;

    /// <summary>True once a beat, which then starts the wait for the next.</summary>
    public bool IsDue(float interval)
    {
        if (Time.Now <= next)
            return false;
        next = Time.Now + interval;
        return true;
    }
}

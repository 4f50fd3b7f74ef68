namespace Rustfall.Playtest;

/// <summary>The bot's only way to act: keys and the pointer. A key stays down for as long as each beat asks for it.</summary>
public sealed class Hands
{
    private readonly List<Key> held = [];
    private readonly List<Key> wanted = [];

    public void Hold(Key key) => wanted.Add(key);

    /// <summary>Presses a key afresh, which takes a beat longer if it is still down.</summary>
    public void Tap(Key key)
    {
        if (!held.Contains(key))
            Hold(key);
    }

    public static void PointAt(Vector2 world) => Input.PostPointer(View.ToCanvas(world));

    /// <summary>Lets go of what this beat did not ask for, and presses the rest.</summary>
    public void Commit()
    {
        foreach (var key in held.Except(wanted))
            Input.PostUp(key);
        foreach (var key in wanted.Where(key => !held.Contains(key) || !Input.IsDown(key)))
            Input.PostDown(key);
        held.Clear();
        held.AddRange(wanted);
        wanted.Clear();
    }
}

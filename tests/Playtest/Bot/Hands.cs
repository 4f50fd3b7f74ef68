namespace Rustfall.Playtest;

/// <summary>The bot's only way to act: keys and the pointer. A key stays down for as long as each beat asks for it.</summary>
public sealed class Hands
{
    private readonly List<Key> held = [];
    private readonly List<Key> wanted = [];
    private readonly List<Touch> touches = [];

    /// <summary>What the last beat posted, in order.</summary>
    public List<Touch> Posted { get; } = [];

    public void Hold(Key key) => wanted.Add(key);

    /// <summary>Presses a key afresh, which takes a beat longer if it is still down.</summary>
    public void Tap(Key key)
    {
        if (!held.Contains(key))
            Hold(key);
    }

    public void PointAt(Vector2 world) => Post(new Touch(null, false, View.ToCanvas(world)));

    /// <summary>Lets go of what this beat did not ask for, and presses the rest.</summary>
    public void Commit()
    {
        foreach (var key in held.Except(wanted))
            Post(new Touch(key, false, default));
        foreach (var key in wanted.Where(key => !held.Contains(key) || !Input.IsDown(key)))
            Post(new Touch(key, true, default));
        held.Clear();
        held.AddRange(wanted);
        wanted.Clear();
        Posted.Clear();
        Posted.AddRange(touches);
        touches.Clear();
    }

    private void Post(Touch touch)
    {
        touch.Post();
        touches.Add(touch);
    }
}

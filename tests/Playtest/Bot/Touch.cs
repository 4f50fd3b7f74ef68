namespace Rustfall.Playtest;

/// <summary>One thing the bot's hands did: a key going down or up, or the pointer moving to a place on the canvas.</summary>
public readonly record struct Touch(Key? Key, bool Down, Vector2 Pointer)
{
    public void Post()
    {
        if (Key is not { } key)
            Input.PostPointer(Pointer);
        else if (Down)
            Input.PostDown(key);
        else
            Input.PostUp(key);
    }
}

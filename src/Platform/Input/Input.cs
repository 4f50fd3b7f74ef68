/*
 * Turns posted input events into state that a tick can ask about. The Post methods only queue;
 * Dispatch drains the queue once per call and Take applies each event to the held keys, the
 * pointer, the focused field or Touch. Because state changes only there, apart from the resets, it
 * stays the same for everything that reads it between two dispatches.
 */
namespace Rustfall.Platform;

/// <summary>What the player does. A host posts events as they come; each tick takes them in order, so none is lost.</summary>
public static class Input
{
    /// <summary>The briefest tap still lasts this many ticks: long enough for a held control to act once.</summary>
    public const int ShortestHold = 3;

    private static readonly Queue<Event> Pending = [];
    private static readonly List<Key> HeldKeys = [];
    /// <summary>
    /// The tick at which each key last went down, indexed by the key's numeric value, which must
    /// therefore stay below the number of values in Key.
    /// </summary>
    private static readonly long[] DownAt = new long[Enum.GetValues<Key>().Length];

    private enum Kind
    {
        Down,
        Up,
        Move,
        Wheel,
        Character,
    }

    /// <summary>In canvas px.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>The field being typed in. Nothing else hears the keyboard meanwhile.</summary>
    internal static TextField? Focus { get; set; }

    /// <summary>Oldest first.</summary>
    internal static List<Key> Held => HeldKeys;

    public static bool IsDown(Key key) => HeldKeys.Contains(key);

    public static bool WentDown(Key key) => DownAt[(int)key] == Time.Ticks;

    public static void PostDown(Key key) => Pending.Enqueue(new Event(Kind.Down, key));

    public static void PostUp(Key key) => Pending.Enqueue(new Event(Kind.Up, key));

    public static void PostPointer(Vector2 canvas) => Pending.Enqueue(new Event(Kind.Move, Value: canvas));

    /// <summary>Notches; positive is away from the player.</summary>
    public static void PostWheel(float notches) =>
        Pending.Enqueue(new Event(Kind.Wheel, Value: new Vector2(0, notches)));

    public static void PostCharacter(char character) =>
        Pending.Enqueue(new Event(Kind.Character, Character: character));

    internal static void Reset()
    {
        Pending.Clear();
        HeldKeys.Clear();
        // Zeros would make WentDown true for each key at tick 0.
        Array.Fill(DownAt, -ShortestHold);
        Pointer = -Vector2.One;
        Focus = null;
    }

    internal static void ReleaseAll()
    {
        // Events still queued are dropped too, so an old press cannot take hold afterwards. Touch
        // is cancelled instead of being told of each key going up.
        Pending.Clear();
        HeldKeys.Clear();
        Touch.Cancel();
    }

    internal static void Dispatch()
    {
        while (Pending.TryPeek(out var next))
        {
            // A release that comes too early stays at the head of the queue and holds back what
            // follows, which keeps the order. A key pressed at tick 10 is held in ticks 10, 11 and
            // 12 and let go at 13.
            if (next.Kind == Kind.Up && IsDown(next.Key) && Time.Ticks - DownAt[(int)next.Key] < ShortestHold)
                break;
            Take(Pending.Dequeue());
        }
        Touch.Step();
    }

    private static void Take(in Event happened)
    {
        switch (happened.Kind)
        {
            // A key given to the field never enters HeldKeys, so its later release matches nothing
            // and is ignored. Mouse buttons pass on to the next case.
            case Kind.Down when Focus != null && happened.Key is not (Key.MouseLeft or Key.MouseRight):
                Focus.Press(happened.Key);
                break;
            // Repeated downs of a held key are ignored, so DownAt keeps the first press.
            case Kind.Down when !IsDown(happened.Key):
                // Cleared before Touch.Down, so that a focus set during that call is kept.
                Focus = null;
                HeldKeys.Add(happened.Key);
                DownAt[(int)happened.Key] = Time.Ticks;
                Touch.Down(happened.Key);
                break;
            case Kind.Up when HeldKeys.Remove(happened.Key):
                Touch.Up(happened.Key);
                break;
            case Kind.Move:
                Pointer = happened.Value;
                break;
            case Kind.Wheel:
                Touch.Wheel(happened.Value.Y);
                break;
            case Kind.Character:
                Focus?.Type(happened.Character);
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Key Key = Key.None, Vector2 Value = default, char Character = '\0');
}

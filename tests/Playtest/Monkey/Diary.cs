namespace Rustfall.Playtest;

/// <summary>The last things the monkey did, for whoever looks into a failure.</summary>
public sealed class Diary(bool aloud)
{
    private const int Length = 16;

    private readonly Queue<string> lines = [];

    public void Write(long tick, string deed)
    {
        var line = $"  {tick * Beat.TickSeconds, 7:0.00} s  {Scene.Name}, time x{Time.Scale}: {deed}";
        if (aloud)
            Console.WriteLine(line);
        lines.Enqueue(line);
        if (lines.Count > Length)
            lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', lines);
}

namespace Rustfall.Platform;

/// <summary>The diagnostic log.</summary>
public static class Log
{
    public static bool Enabled { get; set; } = true;

    public static void Write(string line)
    {
        if (Enabled)
            WriteAlways(line);
    }

    /// <summary>For the answer to something that a developer has asked for.</summary>
    public static void WriteAlways(string line) => App.Host.Log?.Invoke(line);
}

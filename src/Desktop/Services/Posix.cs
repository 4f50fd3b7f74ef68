using System.Runtime.InteropServices;

namespace Rustfall.Desktop;

/// <summary>The few process calls of Linux that .NET does not offer.</summary>
internal static class Posix
{
    public const int Hangup = 1;
    public const int Kill = 9;
    public const int Terminate = 15;

    private const int SetParentDeathSignal = 1;

    /// <summary>Has the kernel send <paramref name="signal"/> to this process when its parent ends.</summary>
    public static bool EndWithParent(int signal) => SetProcessOption(SetParentDeathSignal, signal, 0, 0, 0) == 0;

    public static int ParentId() => GetParentId();

    public static void Signal(int process, int signal) => _ = SendSignal(process, signal);

    /// <summary>The processes whose parent is <paramref name="process"/>, as the process table has them now.</summary>
    public static List<int> ChildrenOf(int process)
    {
        List<int> children = [];
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
            if (int.TryParse(Path.GetFileName(folder), out var id) && ParentOf(folder) == process)
                children.Add(id);
        return children;
    }

    private static int? ParentOf(string folder)
    {
        try
        {
            // The name in brackets may hold spaces and brackets of its own: the fields that count come after the last.
            var status = File.ReadAllText(Path.Combine(folder, "stat"));
            var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
            return int.TryParse(fields[1], out var parent) ? parent : null;
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "prctl")]
    private static extern int SetProcessOption(int option, nint a, nint b, nint c, nint d);

    [DllImport("libc", EntryPoint = "getppid")]
    private static extern int GetParentId();

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);
}

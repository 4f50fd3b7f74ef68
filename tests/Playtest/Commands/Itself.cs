namespace Rustfall.Playtest;

/// <summary>This tool started again in a process of its own, the same build it is: native, or run by dotnet.</summary>
public static class Itself
{
    public static System.Diagnostics.ProcessStartInfo With(params IEnumerable<string> arguments)
    {
        var path = Environment.ProcessPath ?? throw new UsageException("this tool cannot find its own file");
        return Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? new(path, [Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), .. arguments])
            : new(path, arguments);
    }
}

namespace Rustfall.Playtest;

/// <summary>Pictures of everything there is to see, for looking over after a change.</summary>
public static partial class Gallery
{
    /// <summary>Each entry plays a fresh run up to the moment that is worth a picture.</summary>
    private static readonly (string Name, Action Arrange)[] Screens = [];

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Word(0, "DIR");
        var only = arguments.Text("only") ?? "";
        foreach (var (name, arrange) in Screens.Where(picture => picture.Name.Contains(only)))
        {
            arrange();
            Screenshots.Save(Path.Combine(folder, name + ".png"));
        }
        return 0;
    }
}

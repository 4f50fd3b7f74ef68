namespace Rustfall.Playtest;

/// <summary>Pictures of everything there is to see, for looking over after a change.</summary>
public static partial class Gallery
{
    /// <summary>Each entry plays a fresh run up to the moment that is worth a picture.</summary>
    private static readonly (string Name, Action Arrange)[] Screens =
    [
        ("story-fall", () => Opening(SceneNames.Story, 18)),
        ("story-end", () => Opening(SceneNames.Story, 39)),
        ("splash", () => Opening(SceneNames.Splash, 1)),
        ("loading", () => Opening(SceneNames.Loading, 0.35f)),
    ];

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

namespace Rustfall.Content;

/// <summary>The game's stages, by number: 0 is the intro, and 1 to 15 are the three chapters.</summary>
public static class Stages
{
    public const int Last = 15;
    public const string TryRoomFile = "try-room";

    private const int PerChapter = 5;

    public static SceneDefinition TryRoom => SceneOf(SceneNames.TryRoom, TryRoomFile);

    public static IEnumerable<SceneDefinition> Chapters => Enumerable.Range(1, Last).Select(Scene);

    /// <summary>"0", "1-1", ... "3-5".</summary>
    public static string FileOf(int number) =>
        number == 0 ? "0" : $"{(number - 1) / PerChapter + 1}-{(number - 1) % PerChapter + 1}";

    /// <summary>Reads every packaged stage file, on any thread, so that a damaged one is found before anyone goes in.</summary>
    public static void CheckFiles()
    {
        foreach (var number in Enumerable.Range(0, Last + 1))
            StageFile.Check(FileOf(number));
        StageFile.Check(TryRoomFile);
    }

    public static SceneDefinition Scene(int number) => SceneOf($"Stage {FileOf(number)}", FileOf(number));

    private static SceneDefinition SceneOf(string name, string file) =>
        new(name, root => StageBuilder.Build(root, StageFile.Named(file)));
}

namespace Rustfall.Playtest;

public sealed partial class TestGame
{
    /// <summary>A level road with the player at 0,0, a pit from 20 to 30, and these entries of a "placed" list.</summary>
    public static TestGame Among(string placed, int difficulty = GameContext.NORMAL, Action? prepare = null) =>
        InStageOf(
            $$"""
            {
              "theme": "city", "start": 0, "exit": 55, "exitOpen": true, "reborn": [18, 32],
              "ground": [{ "x": [-60, 20], "y": 0 }, { "x": [30, 60], "y": 0 }],
              "placed": [{{placed}}]
            }
            """,
            difficulty,
            prepare: prepare
        );

    public List<T> Live<T>()
        where T : Component => [.. Scene.FindAll<T>().Where(component => component.IsLive)];
}

namespace Rustfall.Content;

/// <summary>A page of the stage map: its sheet, and where its stages lie from its centre.</summary>
internal sealed record Chapter(string Title, string Sheet, Vector2[] Places)
{
    public static readonly IReadOnlyList<Chapter> All =
    [
        new("THE RUINED CITY", "ui/mapCity", [new(-274, 114), new(-152, 16), new(0, 84), new(118, -20), new(260, -60)]),
        new(
            "THE LIVING CAVES",
            "ui/mapCaves",
            [new(-270, -40), new(-188, 102), new(-28, 10), new(126, 110), new(256, -46)]
        ),
        new(
            "THE FOUNDRY",
            "ui/mapFoundry",
            [new(-272, 100), new(-132, 124), new(-28, -2), new(116, 74), new(258, -40)]
        ),
    ];

    public static int IndexOf(int stage) => Math.Clamp((stage - 1) / GameContext.STAGES_PER_CHAPTER, 0, All.Count - 1);
}

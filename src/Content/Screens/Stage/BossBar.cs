namespace Rustfall.Content;

/// <summary>A boss's health on the HUD: its face, its name and a row of segments. It is hidden until the fight begins.</summary>
/// <param name="Segments">Lowest first. Switching one off leaves its empty frame.</param>
public sealed record BossBar(Node Root, Node[] Segments)
{
    private const int SegmentCount = 20;
    private const float Pitch = 21.6f;
    private const float Width = SegmentCount * Pitch + 44;

    /// <summary>Between the two groups of controls, where it covers neither a flyer nor the ground.</summary>
    private static readonly Vector2 Home = new(520, 676);

    /// <param name="icon">A sprite of bosses/icons.</param>
    public static BossBar AddTo(StageBuilder stage, string name, string icon)
    {
        var bar = stage.Hud.Child("Boss bar", Home.X, Home.Y).Hidden();
        bar.AddImage("ui/hud/bossFrame", 0, 0, Width, 36);
        var left = -Width / 2;
        Node[] segments =
        [
            .. Enumerable
                .Range(0, SegmentCount)
                .Select(place => bar.AddImage("ui/hud/bossSegmentFrame", left + 42 + place * Pitch).Node)
                .Select(frame => frame.AddImage("ui/hud/bossSegment").Node),
        ];
        bar.AddImage($"bosses/icons/{icon}", left - 8, -6);
        bar.AddText(name, left + 36, -31, Width - 40, Lettering.Title(21, Align.Left).Inked());
        bar.Add(new WhenShown(() => bar.Between(Canvas.Height + 60, Home.Y, 0.5f, y => bar.LocalY = y).InRealTime()));
        return new BossBar(bar, segments);
    }
}

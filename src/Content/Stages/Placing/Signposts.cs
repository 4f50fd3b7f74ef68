namespace Rustfall.Content;

/// <summary>What guides the player, and the enemies, through a stage.</summary>
public static class Signposts
{
    /// <summary>High enough to be read with the hero standing in front.</summary>
    private const float FaceHeight = 2.59f;
    private const float FaceWidth = 240;
    private const float KeySpacing = 6;
    private const float KeyScale = 1.65f;

    private static readonly string[] HintTags = [Tags.CanJump, Tags.CanotJump, Tags.ActiveEnemy, Tags.Rotate];

    /// <summary>A board with a title, a row of keys and a line of advice.</summary>
    public static Node Sign(Placement placed)
    {
        var sign = new Node("Sign").AtDepth(Depths.Props + 50).WithSprite("scenery/common/sign/board");
        var face = sign.Child("Face", 0, FaceHeight);
        var keys = placed.Data.List("keys").Select(key => key.Text).ToArray();
        var (titleY, textY, lines) = keys.Length > 0 ? (39, -41, 1) : (32, -18, 2);
        Write(face, placed.Data["title"].Text, 0, titleY, FaceWidth, Lettering.Title(28), Palette.Cyan);
        Write(
            face,
            placed.Data["text"].Text,
            0,
            textY,
            FaceWidth,
            Lettering.Paragraph(keys.Length > 0 ? 19 : 21),
            Palette.Paper,
            lines
        );

        var x = -(keys.Sum(key => KeyWidth(key) + KeySpacing) - KeySpacing) / 2;
        foreach (var key in keys)
        {
            var cap = face.Child("Key", (x + KeyWidth(key) / 2) / Sprite.PixelsPerUnit, -0.03f).Scaled(KeyScale);
            cap.Add(new Image("ui/stageKit/keycap") { Size = new Vector2(KeyWidth(key) / KeyScale, 24) });
            Write(cap, key, 0, 2, KeyWidth(key), Lettering.Body(13), Palette.Ink);
            x += KeyWidth(key) + KeySpacing;
        }
        return sign;
    }

    /// <summary>Shows the arrow for the way on, where a stage turns.</summary>
    public static Node Arrow(Placement placed)
    {
        var marker = placed.Gate(CheckPoint.TAG_DIRECTION_WAY);
        marker.Add(new DirectionWay { wayDirection = placed.Data["go"].OneOf<StateControl.Way.Direction>() });
        return marker;
    }

    /// <summary>Shows a control that the first stages begin without.</summary>
    public static Node Reveal(Placement placed)
    {
        var control = placed.Data["control"].OneOf<GameScreenManager.ButtonControl>();
        return placed.Gate(CheckPoint.ButtonMarkers.First(marker => marker.Value == control).Key);
    }

    public static Node Music(Placement placed) =>
        placed.Gate("Music").Add(new MusicCue(placed.Data["clip"].Resolve(AudioClip.Named))).Node;

    /// <summary>A marker for enemies, where those that the terrain gets by itself are not enough.</summary>
    public static Node Hint(Placement placed)
    {
        var tag = placed.Data["tag"];
        if (!HintTags.Contains(tag.Text))
            throw tag.Error($"\"{tag.Text}\" is not one of {string.Join(", ", HintTags)}");
        var size = placed.Data.Optional("size")?.Point ?? new Vector2(0.2f, 1);
        return StageBuilder.Zone(tag.Text, Box.From(-size.X / 2, 0, size.X, size.Y));
    }

    private static float KeyWidth(string key) => (15 + 8 * key.Length) * KeyScale;

    // Offsets are px, with y up.
    private static void Write(
        Node face,
        string text,
        float x,
        float y,
        float width,
        TextStyle style,
        Tint colour,
        int lines = 1
    ) => face.AddText(text, x / Sprite.PixelsPerUnit, y / Sprite.PixelsPerUnit, width, style, colour, lines);
}

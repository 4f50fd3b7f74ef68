/*
 * Builds the comic that tells the story, or just a bare StoryManager when the story is not due. In
 * the full scene two panels share the centre of the canvas, the second one hidden, with a caption
 * near the bottom. StoryManager holds the second panel, the caption, its texts and the skip
 * holder. When it raises TextShown, an AnimatedTextDisplay on the caption's node writes the text
 * into that same label.
 */
namespace Rustfall.Content;

public static class StoryScene
{
    private const float CaptionLeft = 64;
    private const float CaptionY = 668;

    private static readonly string[] Captions =
    [
        "The city lived on its mines, and the machines never stopped digging.",
        "Then one night, a drill broke through the last wall.",
        "Something had been sleeping behind it. Something alive.",
        "It spoke, and the machines listened. They climbed back up to serve a new master.",
        "By dawn, the city had fallen.",
        "But Meii did not run.",
        "Gordon built her a rifle. Sia found her a way in.",
        "Through the streets, down into the caves, and out through the foundry's fire.",
        "Time to send it back to sleep.",
    ];

    public static void Build(Node root)
    {
        root.AddServices();
        var canvas = root.AddCanvas("Story");
        // On this path StoryManager gets no panel, caption, texts or skip holder, so whatever it
        // does when the story is not due must not touch them.
        if (!StoryManager.IsDue)
        {
            // It moves on to the splash as soon as it wakes, unseen.
            canvas.Child("Story").Add(new StoryManager());
            return;
        }
        var first = AddPanel(canvas, "story/comic1");
        var second = AddPanel(canvas, "story/comic2");
        second.Node.Hidden();

        // Set from the left, so that the letters already typed stay where they are.
        var caption = canvas.AddText("", CaptionLeft, CaptionY, 1000, Lettering.Body(27, Align.Left).Inked());
        // Fade and slide share one id and one length, so playing that id runs them together.
        caption.Node.FadeIn(StoryManager.CaptionTweenId, 0.5f);
        caption.Node.SlideIn(StoryManager.CaptionTweenId, 0, 12, 0.5f);

        // The holder comes before StoryManager, which needs it as btnSkip; the button inside comes
        // after, because it calls story.Skip.
        var skip = canvas.Child("Skip").Hidden();
        var story = first.Node.Add(
            new StoryManager
            {
                btnSkip = skip,
                skeletonComic2 = second,
                textDisplay = caption,
                arrText = Captions,
            }
        );
        story.TextShown += caption.Node.Add(new AnimatedTextDisplay { textArea = caption }).DisplayText;
        skip.AddButton("SKIP", 1190, CaptionY, 140, ButtonLook.Amber, story.Skip, height: 56).Keys =
        [
            Key.Enter,
            Key.Space,
            Key.Escape,
        ];
    }

    private static Skeleton AddPanel(Node canvas, string rig) =>
        canvas.Child(rig, Canvas.Width / 2, Canvas.Height / 2).AddRig(rig);
}

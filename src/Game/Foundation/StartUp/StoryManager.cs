namespace Rustfall.Game;

/// <summary>Plays the opening comic on the first launch, and goes straight on at every later one.</summary>
public sealed class StoryManager : Component
{
    public const string SeenKey = "StoryGame";
    public const string CaptionTweenId = "STORY";

    private const string ComicAnimation = "animation";
    private const float SkipDelay = 3;
    private const int SecondPanelCaption = 5;

    /// <summary>How long each caption stands. The last one stays.</summary>
    private static readonly float[] CaptionSeconds = [5, 5, 5, 6.7f, 2.5f, 2.5f, 3.3f, 5];

    // Left unset on a later launch, when the scene holds no comic to fill them from.
    public Node btnSkip = null!;
    public Skeleton skeletonComic2 = null!;
    public Label textDisplay = null!;
    public string[] arrText = [];

    private Skeleton skeletonComic = null!;

    public event Action<string>? TextShown;

    /// <summary>The comic is shown on the first launch only; a later one need not build it.</summary>
    public static bool IsDue => Prefs.GetString(SeenKey) == "";

    public void Skip() => Scene.Load(SceneNames.Splash);

    public void ShowText(string _text)
    {
        Tweens.Restart(CaptionTweenId);
        textDisplay.Text = _text;
        TextShown?.Invoke(_text);
        Log.Write(_text);
    }

    protected override void OnWake()
    {
        if (!IsDue)
        {
            Skip();
            return;
        }
        skeletonComic = Node.Get<Skeleton>();
        Prefs.SetString(SeenKey, "story");
        Run(OfferSkip());
    }

    protected override void OnStart()
    {
        skeletonComic.Play(0, ComicAnimation, loop: false);
        MusicManager.current.SetClip(AudioClips.current.musicIntro, isLoop: false);
        SoundManager.current.SoundConfig();
        MusicManager.current.SetMusic();
        Run(Narrate());
    }

    private IEnumerable<Wait> OfferSkip()
    {
        yield return Wait.Seconds(SkipDelay);
        btnSkip.Active = true;
    }

    private IEnumerable<Wait> Narrate()
    {
        for (var caption = 0; caption < CaptionSeconds.Length; caption++)
        {
            if (caption == SecondPanelCaption)
            {
                skeletonComic2.Node.Active = true;
                skeletonComic2.Play(0, ComicAnimation, loop: false);
            }
            ShowText(arrText[caption]);
            yield return Wait.Seconds(CaptionSeconds[caption]);
        }
        ShowText(arrText[CaptionSeconds.Length]);
    }
}

/*
 * Plays the game's opening from the comic through splash and loading to the home scene, on the
 * real scenes before the first stage. Home and the try room are replaced by scenes with just the
 * services, so that arriving there can be checked without building them in full. The tests move on
 * by time, clicks and keys, and Restart stands for a second launch on the same save.
 */
namespace Rustfall.Tests;

public class StartUpTests
{
    /// <summary>The real opening, in front of a home and a try room that hold nothing.</summary>
    private static readonly SceneDefinition[] Opening =
    [
        .. Scenes
            .All.Take(ScenesIndex.STAGE1)
            .Select(
                (scene, number) => number == ScenesIndex.HOME ? scene with { Build = SceneServices.AddServices } : scene
            ),
        new(SceneNames.TryRoom, SceneServices.AddServices),
    ];

    [Fact]
    public void The_comic_runs_to_its_last_caption_and_waits_there()
    {
        var game = new TestGame(Opening);
        var story = Scene.FindAll<StoryManager>().Single();
        Assert.Equal(("musicIntro", false), (game.Audio.Music, game.Audio.MusicLoops));

        // The two runs close in on the moment the button appears: not yet at 2.9 seconds, but
        // there at 3.1.
        game.Run(2.9f);
        Assert.False(game.CanClick("SKIP"));
        game.Run(0.2f);
        Assert.True(game.CanClick("SKIP"));

        game.RunUntil(() => story.skeletonComic2.IsLive, seconds: 30);
        Assert.Equal(24.2, Time.Now, 0.1);
        game.Run(1);
        Assert.Equal(story.arrText[5], story.textDisplay.Text);

        // The event tells when a caption begins. The label's own text would not do, as it may
        // still be part-way through being typed.
        var begun = "";
        story.TextShown += text => begun = text;
        game.RunUntil(() => begun == story.arrText[8], seconds: 30);
        Assert.Equal(35, Time.Now, 0.15);
        // Twenty idle seconds after the last caption begins, the comic must not have moved on by
        // itself.
        game.Run(20);
        Assert.Equal(SceneNames.Story, Scene.Name);
    }

    [Fact]
    public void The_first_launch_leads_home_and_the_second_starts_at_the_splash()
    {
        var game = new TestGame(Opening);
        game.Run(3.1f);
        game.Click("SKIP");
        Assert.Equal(
            (SceneNames.Splash, "musicStartScreen", true),
            (Scene.Name, game.Audio.Music, game.Audio.MusicLoops)
        );

        game.Tap(Key.Enter);
        Assert.Equal((SceneNames.Loading, null), (Scene.Name, game.Audio.Music));
        // The display has to pass through this step, which is five ninths, and not jump straight
        // to the end.
        game.RunUntil(() => game.Texts.Contains("55.55556%"));
        game.RunUntil(() => game.Texts.Contains("100%"));
        game.RunUntil(() => Scene.Name == SceneNames.Home);
        // Notification and AudioClips must exist once, even after several scene changes.
        Assert.Single(Scene.FindAll<Notification>());
        Assert.Single(Scene.FindAll<AudioClips>());

        game.Restart();
        Assert.Equal(SceneNames.Splash, Scene.Name);
    }

    [Fact]
    public void Only_the_first_launch_builds_the_comic()
    {
        var comics = new List<int>();
        // Opening is static and shared by the tests, so the scene is replaced in a copy of the
        // array.
        var opening = Opening.ToArray();
        opening[0] = opening[0] with
        {
            Build = root =>
            {
                StoryScene.Build(root);
                // Counting right after the build shows whether the comic's skeletons were made,
                // even if the scene is left at once.
                comics.Add(root.AllInTree<Skeleton>().Count());
            },
        };

        var game = new TestGame(opening);
        game.Run(3.1f);
        game.Click("SKIP");
        game.Restart();

        // The first scene is built on both launches, but the second time it holds no skeletons.
        Assert.Equal([2, 0], comics);
        Assert.Equal(SceneNames.Splash, Scene.Name);
    }

    [Fact]
    public void Loading_forgets_a_death_in_mid_skill_but_keeps_the_selections()
    {
        var game = new TestGame(Opening);
        // These are static and outlast a scene, so loading has to clear the skill, bomb and death
        // flags itself.
        GameContext.playingSkill = GameContext.isBomb = GameContext.playerDie = GameContext.isTryRoom = true;
        (GameContext.GEM_REVIVE, GameContext.numHard, Time.Scale) = (20, GameContext.HELL, 0);
        // The index says home, yet the game is expected in the try room, because isTryRoom is set
        // and takes precedence.
        ScenesIndex.sceneIndex = ScenesIndex.HOME;

        Scene.Load(SceneNames.Loading);
        game.RunUntil(() => Scene.Name == SceneNames.TryRoom);

        Assert.False(GameContext.playingSkill || GameContext.isBomb || GameContext.playerDie);
        // The revive price returns from 20 to 10 and time runs again, while the chosen difficulty
        // stays.
        Assert.Equal((10, GameContext.HELL, 1f), (GameContext.GEM_REVIVE, GameContext.numHard, Time.Scale));
    }
}

namespace Rustfall.Tests;

// Sprites, animations, events, tweens and templates go by name. A wrong one throws, and should do so here first.
public class EverySceneTests
{
    public static TheoryData<string> Names => [.. Scenes.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_scene_builds_runs_and_draws_and_so_does_each_template_of_its_pools(string name)
    {
        var game = TestGame.InScene(name);
        Assert.Equal(name, Scene.Name);
        var templates = Scene.Top.AllInTree<Pool>().SelectMany(pool => pool.Templates).ToList();

        game.Run(0.3f);
        App.Draw(new DrawList());

        Assert.All(templates, template => template.Value());
    }
}

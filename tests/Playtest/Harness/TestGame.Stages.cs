namespace Rustfall.Playtest;

// Ways into a stage, and the things a test does there. Each takes a "prepare" step, run just before the stage is
// built, in which to change the save or the game's state.
public sealed partial class TestGame
{
    /// <summary>Long enough for the shutters to open and the controls to slide in.</summary>
    private const float OpeningSeconds = 1.2f;

    /// <summary>A level road with the player at 0,0 and the exit far to the right, already open.</summary>
    private const string FlatGround = """
        { "theme": "city", "ground": [{ "x": [-60, 60], "y": 0 }], "start": 0, "exit": 55, "exitOpen": true }
        """;

    /// <summary>The first stage that begins with every control shown.</summary>
    private const int PlainLevel = 3;

    public Node Player => GameScreenManager.current.playerTransform;
    public HealPlayerManager PlayerHealth => Player.Get<PlayerController>().healManager;
    public int HealthLost => (int)MathF.Round(PlayerHealth.totalHeal - PlayerHealth.healPlayer);

    public static TestGame OnFlatGround(
        int difficulty = GameContext.NORMAL,
        int character = GameContext.ID_CHARACTER_MEII,
        int seed = 1,
        Action? prepare = null
    ) => InStageOf(FlatGround, difficulty, character, seed, prepare);

    /// <summary>A stage written in the test itself, as the text of a stage file.</summary>
    public static TestGame InStageOf(
        string json,
        int difficulty = GameContext.NORMAL,
        int character = GameContext.ID_CHARACTER_MEII,
        int seed = 1,
        Action? prepare = null,
        string source = "stage"
    )
    {
        var scene = new SceneDefinition("Test stage", root => StageBuilder.Build(root, StageFile.Parse(json, source)));
        return AtHome(PlainLevel, difficulty, character, seed).Enter(scene, prepare);
    }

    /// <summary>One of the game's stages; 0 is the intro.</summary>
    public static TestGame InStage(
        int number,
        int difficulty = GameContext.NORMAL,
        int character = GameContext.ID_CHARACTER_MEII,
        int seed = 1,
        Action? prepare = null
    )
    {
        var game = AtHome(Math.Max(number, 1), difficulty, character, seed);
        GameContext.isSceneIntro = number == 0;
        if (GameContext.isSceneIntro)
            Prefs.SetString("IntroGame", "");
        return game.Enter(Stages.Scene(number), prepare);
    }

    public static TestGame InTryRoom(int character = GameContext.ID_CHARACTER_MEII, Action? prepare = null)
    {
        var game = AtHome(1, GameContext.NORMAL, character, seed: 1);
        (GameContext.isTryRoom, GameContext.currentPlayerIDToTry) = (true, character);
        return game.Enter(Stages.TryRoom, prepare);
    }

    /// <summary>Puts a template into the running stage.</summary>
    public Node Place(Node node, float x, float y = 0) => Scene.Add(node, new Vector2(x, y));

    /// <summary>Brings an enemy as a spawner would, facing the player.</summary>
    public Node Spawn(string kind, float x, float y = 0, float percentHP = 1, bool canMove = true) =>
        Place(new Node("Spawner"), x, y)
            .Add(new SpawEnemy { isLeft = x < Player.X })
            .SpawnEnemy(kind, percentHP, canMove);

    /// <summary>Puts the player somewhere at once, past any marker on the way, with the view already there.</summary>
    public void Teleport(float x, float y = 0)
    {
        Player.Position = new Vector2(x, y);
        Tick(2);
        View.Camera?.Snap();
        Tick();
    }

    private static TestGame AtHome(int level, int difficulty, int character, int seed)
    {
        // The home screen is what fills a new save.
        var game = new TestGame(Scenes.All, seed);
        Prefs.SetString("IntroGame", "intro");
        Scene.Load(SceneNames.Home);
        game.Tick();

        GameContext.Reset();
        (GameContext.currentLevel, GameContext.numHard) = (level, difficulty);
        ScenesIndex.sceneIndex = ScenesIndex.OfStage(level);
        Prefs.SetInt(PlayerPrefContext.CURRENT_CHAR_EQUIPED, character);
        return game;
    }

    private TestGame Enter(SceneDefinition scene, Action? prepare)
    {
        prepare?.Invoke();
        Scene.Load(scene);
        Run(OpeningSeconds);
        return this;
    }
}

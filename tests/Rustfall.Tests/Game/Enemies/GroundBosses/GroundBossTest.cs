namespace Rustfall.Tests;

/// <summary>Takes a test to a ground boss in the boss's own stage, past the fights before it.</summary>
public abstract class GroundBossTest
{
    protected const int Spider = 5;
    protected const int King = 10;
    protected const int Howler = 15;

    protected TestGame Game { get; private set; } = null!;
    protected GroundBoss Boss { get; private set; } = null!;
    protected Skeleton Rig => Boss.skeAnimGeneral;

    /// <summary>What the ways before the arena would have left behind.</summary>
    protected Action? BeforeTheArena { get; set; }

    /// <summary>Runs to the start of the boss's entrance.</summary>
    protected void Meet(int stage, int character = GameContext.ID_CHARACTER_MEII)
    {
        Game = TestGame.InStage(stage, character: character);
        Game.RunUntil(() => Scene.FindAll<GroundBoss>().Any());
        Boss = Scene.FindAll<GroundBoss>().Single();
        if (stage == Howler)
        {
            Game.RunUntil(() => Game.Player.IsActive);
            return;
        }
        BeforeTheArena?.Invoke();
        Game.Teleport(Boss.Node.Parent!.X - 8);
        Input.PostDown(Key.D);
        Game.RunUntil(() => Boss.cam.Cinematics.IsPlaying);
        Input.PostUp(Key.D);
    }

    /// <summary>Runs to the start of the fight.</summary>
    protected void Fight(int stage, bool immortal = true)
    {
        Meet(stage);
        Game.RunUntil(() => !Boss.cam.Cinematics.IsPlaying);
        Game.Player.Get<PlayerController>().isImmortal = immortal;
    }

    protected void WoundTo(float share) => Boss.SetHealthBar((int)(Boss.healthEnemy - Boss.healthEnemyStart * share));

    /// <summary>The next few of these animations that the boss starts.</summary>
    protected string Next(int count, params string[] animations)
    {
        List<string> started = [];
        Rig.AnimationStarted += track => started.AddRange(animations.Where(name => name == track.Name));
        Game.RunUntil(() => started.Count == count, seconds: count * 12);
        return string.Join(' ', started);
    }

    protected void Revive()
    {
        Game.Click("FREE");
        Game.RunUntil(() => !GameContext.playerDie, seconds: 20);
    }
}

namespace Rustfall.Game;

/// <summary>Runs a stage's ways one after another, opens the exit, and brings the player back from a pit.</summary>
public sealed partial class StateControl : Component
{
    private const float RebornDelay = 0.5f;

    public static StateControl current = null!;

    /// <summary>The counted enemies of the running way that are still alive.</summary>
    public static int numberEnemyOnScenes;

    public required Node[] arrPositionPlayerCanReborn;
    public Node[] DecorWays = [];
    public Way[] ways = [];
    public readonly List<SpawnItemPowerUp> spawnItemPowerUps = [];

    /// <summary>Counted from 1; 0 before the first way.</summary>
    public int currentWay;

    /// <summary>The running way has nothing more to bring.</summary>
    public bool isEndWay;
    public bool isLastWay;

    /// <summary>The last way has nothing more to bring.</summary>
    public bool isEndState;

    /// <summary>A way has just ended. The lift reads and clears it.</summary>
    public bool isEndFloor;

    public Node playerTransform = null!;
    public Node mainCamera = null!;
    public Vector2 positionPlayerTriggerBoxAbyss;
    public Vector2 posPlayerReborn;

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    protected override void OnStart()
    {
        if (++GameContext.countPlayLevel > 1)
            spawnItemPowerUps.ForEach(launcher => launcher.SetPercentSpawnItem());
        numberEnemyOnScenes = 0;
        isLastWay = isEndState = false;
        mainCamera = GameScreenManager.current.mainCamera;
        playerTransform = GameScreenManager.current.playerTransform;
        GameContext.isMissionComplete = false;
    }

    public void ActiveWay(int number)
    {
        numberEnemyOnScenes = 0;
        EventDispatcher.Instance.PostEvent(EventID.DestroyEnemy, this);
        currentWay = number;
        isEndWay = false;
        UIGameScreenManager.current.DeactiveObjGo();

        var way = ways[number - 1];
        isLastWay |= way.LastWay;
        SpawEnemy.StartAll(way.ArrFirstEnemy);
    }

    public void ActiveTurn(int number)
    {
        ShowDecor(number - 2, false);
        SpawEnemy.StartAll(ways[number - 1].ArrTurnEnemy);
    }

    /// <summary>Called once for each death of a counted enemy.</summary>
    public void CheckEndWay()
    {
        GameContext.totalEnemyDieInStage++;
        numberEnemyOnScenes = Math.Max(numberEnemyOnScenes - 1, 0);
        if (numberEnemyOnScenes == 0)
            EndWay();
    }

    public void EndWay()
    {
        if (!isEndState && !isEndWay)
            return;

        var way = ways[currentWay - 1];
        isEndFloor = true;
        way.TriggerBoundary?.Active = true;
        if (isEndState)
        {
            MissionComplete();
        }
        else
        {
            isEndWay = false;
            ShowDecor(currentWay, true);
        }
        UIGameScreenManager.current.ActiveObjGo((UIGameScreenManager.Direction)way.wayDirection);
    }

    /// <summary>Opens the exit. The stage is won when the player stands in it.</summary>
    public void MissionComplete()
    {
        spawnItemPowerUps.ForEach(launcher => launcher.ResetPercent());
        GameContext.countPlayLevel = 0;
        UIGameScreenManager.current.ActiveDoorMissionComplete();
    }

    public void RebornPlayer()
    {
        var fellAt = positionPlayerTriggerBoxAbyss.X;
        posPlayerReborn = arrPositionPlayerCanReborn.MinBy(point => MathF.Abs(point.X - fellAt))!.Position;
        Run(DelayReborn());
    }

    public void PlaySoundBoss()
    {
        var clip = GameContext.currentLevel switch
        {
            1 => AudioClips.current.musicStage1Boss,
            2 => AudioClips.current.musicStage2Boss,
            3 => AudioClips.current.musicStage3Boss,
            _ => null,
        };
        if (clip != null)
            MusicManager.current.PlayClip(clip);
    }

    private IEnumerable<Wait> DelayReborn()
    {
        yield return Wait.Seconds(RebornDelay);
        GameContext.isTriggerAbyss = false;
        playerTransform.Position = posPlayerReborn;
    }

    private void ShowDecor(int index, bool shown)
    {
        if (index >= 0 && index < DecorWays.Length)
            DecorWays[index].Active = shown;
    }
}

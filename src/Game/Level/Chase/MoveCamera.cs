namespace Rustfall.Game;

/// <summary>What the camera follows in the chase. It plays the opening with a stand-in for the player, then scrolls on.</summary>
public sealed class MoveCamera : Component
{
    private const float HandOverSeconds = 2;

    public float speed = 1;

    /// <summary>How far the opening run goes.</summary>
    public float xIntro = 5;

    /// <summary>The boss is brought this far before the run's end.</summary>
    public float xBoss;

    /// <summary>The stand-ins, in the order of the characters.</summary>
    public required Node[] playerintro;
    public required Node canvasReady;
    public required Node posBoss;
    public required CameraRig cam;
    public Node boss = null!;

    private Node runner = null!;
    private float xStop;
    private bool stSpawBoss;
    private bool setidle;
    private bool stmove;

    private static Node player => GameScreenManager.current.playerTransform;

    public void StartMove()
    {
        stmove = true;
        UIGameScreenManager.current.ShowHUD2();
    }

    protected override void OnStart()
    {
        xStop = Node.X + xIntro;
        runner = SetPlayerIntro.Equipped(playerintro);
        runner.Get<Skeleton>().Base = "run";
        player.Active = false;
    }

    protected override void OnFrame()
    {
        if (Node.X < xStop || stmove)
        {
            Move();
        }
        else if (!setidle)
        {
            setidle = true;
            runner.Get<Skeleton>().Base = "idle";
            runner.ScaleX = -runner.ScaleX;
        }
        if (!stSpawBoss && Node.X > xStop - xBoss)
            SpawBoss();
    }

    private void Move()
    {
        if (!GameContext.playerDie)
            Node.X += speed * Time.Delta;
    }

    private void SpawBoss()
    {
        stSpawBoss = true;
        boss.Position = posBoss.Position;
        boss.Active = true;
        After(HandOverSeconds, SetCam);
    }

    private void SetCam()
    {
        cam.Cinematics.RemoveTarget(player);
        cam.Cinematics.Play();
        canvasReady.Active = true;
        player.Position = runner.Position;
        runner.Active = false;
        player.Active = true;
        player.Get<PlayerMovement>().SetFlipPlayer(true);
    }
}

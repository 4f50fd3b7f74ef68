namespace Rustfall.Game;

/// <summary>A marker that, by chance, sends a carrier drone across the view.</summary>
public sealed class SpawnItemPowerUp : Component
{
    private const float BeyondEdge = 3;
    private const float AboveCentre = 2.5f;

    public bool spawnLeft = true;
    public bool spawnRight;
    public bool spawnRandom;
    public float defaulPercent = 70;

    /// <summary>Added to the chance when the stage is tried again after a defeat.</summary>
    public float deltaPercent = 10;
    public required Func<Node> objItemPower;
    public Bullets[] arrBullet = [];
    public Bullets bullets;

    private float percent;
    private Node posCamera = null!;
    private Vector2 posToSpawn;
    private int direction = 1;

    public enum Bullets
    {
        C,
        S,
        L,
        F,
        H,
    }

    // Before the waves, which may raise the chance as they start.
    protected override int StartOrder => -1;

    public void SetPercentSpawnItem() => percent += deltaPercent;

    public void ResetPercent() => percent = defaulPercent;

    public void SpawnItemPower()
    {
        if (Dice.Rules.Whole(0, 100) > percent)
            return;
        if (spawnRandom)
            bullets = Dice.Rules.Pick(arrBullet);
        if (spawnLeft || spawnRight)
        {
            direction = spawnLeft ? 1 : -1;
            var behind = -direction * (GameContext.sizeBoundCam + BeyondEdge);
            posToSpawn = posCamera.Position + new Vector2(behind, AboveCentre);
        }

        var drone = objItemPower();
        drone.Get<MoveItemPower>().dxfTime *= direction;
        drone.Get<DromeItem>().itemBullet = bullets.ToString();
        Scene.Add(drone, posToSpawn);
    }

    protected override void OnStart()
    {
        ResetPercent();
        posCamera = GameScreenManager.current.mainCamera;
    }
}

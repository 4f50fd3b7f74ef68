/*
 * Gives the player tests a running game, short names for the hero's parts and helpers for input
 * and targets. The constructor calls Begin, so a test starts with Meii already in place; calling
 * Begin again replaces both Game and Origin. Input helpers only post events, which the game sees
 * once it runs.
 */
namespace Rustfall.Tests;

/// <summary>A hero on flat ground with the real HUD. Places are measured from where she starts.</summary>
public abstract class HeroTest
{
    protected HeroTest() => Begin();

    protected TestGame Game { get; private set; } = null!;
    protected Vector2 Origin { get; private set; }

    /// <summary>
    /// Found anew at each use, so after another Begin it is the new hero and not the old one.
    /// </summary>
    protected static PlayerController Hero => PlayerShooting.current.Node.Get<PlayerController>();
    protected static PlayerMovement Legs => Hero.playerMovement;
    protected static PlayerShooting Gun => Hero.playerShooting;
    protected static HealPlayerManager Health => Hero.healManager;
    protected static Skeleton Drawing => Hero.animPlayer.Node.Get<Skeleton>();
    protected static string Pose => Hero.animPlayer.currentAnimation;
    /// <summary>
    /// A new list at each read, so a test can keep one and compare it with a later one.
    /// </summary>
    protected static List<Bullet> Shots => [.. Scene.FindAll<Bullet>()];

    protected Vector2 Place => Hero.Node.Position - Origin;

    protected void Begin(int character = GameContext.ID_CHARACTER_MEII, Action? prepare = null)
    {
        Game = TestGame.OnFlatGround(character: character, prepare: prepare);
        Origin = Hero.Node.Position;
    }

    /// <summary>
    /// Sets every plus flag from the one gun, so at most one is on, and then selects the gun by its
    /// family, which both variants share. The ammo is written last so that the test's number
    /// stands.
    /// </summary>
    protected static void TakeGun(int gun, int ammo = 100)
    {
        GameContext.isUnlockGunHPlus = gun == GameContext.GUN_H_PLUS;
        GameContext.isUnlockGunSPlus = gun == GameContext.GUN_S_PLUS;
        GameContext.isUnlockGunCPlus = gun == GameContext.GUN_C_PLUS;
        GameContext.isUnlockGunLPlus = gun == GameContext.GUN_L_PLUS;
        GameContext.isUnlockGunFPlus = gun == GameContext.GUN_F_PLUS;
        Prefs.SetInt(PlayerPrefContext.GUN_F_PLUS_UNLOCK, gun == GameContext.GUN_F_PLUS ? 1 : 0);
        GameScreenManager.current.SetGun((int)Enum.Parse<GameScreenManager.Guns>($"Gun_{ChangeWeapons.FamilyOf(gun)}"));
        GameScreenManager.current.currentNumberBullet = ammo;
    }

    /// <summary>
    /// The node is completed before it enters the scene. With aimable false it can still be hurt
    /// but has no aim point; the tag decides whether it counts as an ordinary enemy or a boss part.
    /// </summary>
    protected Dummy AddDummy(float x, float y = 1, bool aimable = true, string tag = Tags.Enemy, float size = 0.6f)
    {
        var node = new Node("Dummy") { LocalPosition = Origin + new Vector2(x, y) };
        node.AddHurtBox(size, size, tag: tag);
        if (aimable)
            node.AddAimPoint();
        return Scene.Root.Adopt(node).Add(new Dummy());
    }

    protected Node AddZone(string tag, float x, float y = 1, float width = 1, float height = 2, LayerMask? layer = null)
    {
        var zone = Scene.Root.Child(tag, Origin.X + x, Origin.Y + y).Tagged(tag);
        zone.AddTrigger(width, height, layer: layer ?? Layers.Marker);
        return zone;
    }

    /// <summary>
    /// Leaves the key down after the given time, until Release or ReleaseAll.
    /// </summary>
    protected void Press(Key key, float seconds = 0)
    {
        Input.PostDown(key);
        Game.Run(seconds);
    }

    protected void Release(Key key, float seconds = 0)
    {
        Input.PostUp(key);
        Game.Run(seconds);
    }

    protected static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>().Where(Input.IsDown))
            Input.PostUp(key);
    }

    /// <summary>
    /// Posts a pointer place two units from the hero in the given direction. It is fixed on the
    /// canvas, so a test in which she moves must post it again to keep the angle.
    /// </summary>
    protected static void PointAt(float angle) =>
        Input.PostPointer(View.ToCanvas(Hero.positionPlayer.Position + Maths.Direction(angle) * 2));

    /// <summary>
    /// The pointer is placed before the button goes down, so aiming begins at the right angle.
    /// </summary>
    protected static void AimByHand(float angle)
    {
        PointAt(angle);
        Input.PostDown(Key.MouseRight);
    }
}

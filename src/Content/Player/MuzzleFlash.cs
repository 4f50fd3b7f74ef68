/*
 * Builds one hidden looping effect per gun on waking, then shows the current gun's effect for 0.07
 * seconds whenever Flare is called, which AddGun ties to the gun's Fired event. Late frames put it
 * out again.
 */
namespace Rustfall.Content;

/// <summary>Lights the flash of the gun in hand for a moment at each volley.</summary>
public sealed class MuzzleFlash : Component
{
    private const float Seconds = 0.07f;

    private static readonly (int Gun, string Rig)[] Looks =
    [
        (GameContext.GUN_M, "fx/flashM"),
        (GameContext.GUN_H, "fx/flashH"),
        (GameContext.GUN_H_PLUS, "fx/flashHPlus"),
        (GameContext.GUN_S, "fx/flashS"),
        (GameContext.GUN_S_PLUS, "fx/flashSPlus"),
        (GameContext.GUN_C, "fx/flashC"),
        (GameContext.GUN_C_PLUS, "fx/flashCPlus"),
        (GameContext.GUN_L, "fx/flashL"),
        (GameContext.GUN_L_PLUS, "fx/flashLPlus"),
    ];

    private readonly Dictionary<int, Node> byGun = [];
    private Node? lit;
    private float litUntil;

    public void Flare()
    {
        if (!IsLive)
            return;
        lit?.Active = false;
        // A gun without its own look borrows GUN_M's. That fallback is read even when it isn't
        // needed, so GUN_M must stay in Looks.
        lit = byGun.GetValueOrDefault(GameContext.currentGun, byGun[GameContext.GUN_M]);
        lit.Active = true;
        // A second volley 0.05 seconds after the first restarts the time, so the flash lasts until
        // 0.12.
        litUntil = Time.Now + Seconds;
    }

    protected override void OnWake()
    {
        foreach (var (gun, rig) in Looks)
            byGun[gun] = AddLook(rig);
    }

    protected override void OnLateFrame()
    {
        if (Time.Now > litUntil)
            lit?.Active = false;
    }

    private Node AddLook(string rig)
    {
        var look = Node.Child(rig).Hidden();
        look.AddEffect(rig, loop: true);
        return look;
    }
}

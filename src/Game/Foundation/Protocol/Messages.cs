/*
 * Extension methods that let a caller message a node without knowing which component answers. Some
 * go through Node.Send with a receiver interface and a value; the others call the one receiver
 * that Node.Find returns.
 */
namespace Rustfall.Game;

/// <summary>What the player, enemies and hazards say to each other. A node with no receiver ignores a message.</summary>
public static class Messages
{
    /// <summary>
    /// The amount travels as an argument because a static lambda can't capture it, and so no
    /// closure is allocated per hit.
    /// </summary>
    public static void TakeDamage(this Node node, int damage) =>
        node.Send<IDamageable, int>(static (receiver, amount) => receiver.TakeDamage(amount), damage);

    public static void TakeDamageBoss(this Node node, int damage) =>
        node.Send<IBossDamageable, int>(static (receiver, amount) => receiver.TakeDamageBoss(amount), damage);

    public static void TakeKnockBack(this Node node, float posX) =>
        node.Send<IKnockable, float>(static (receiver, x) => receiver.TakeKnockBack(x), posX);

    public static void TakeFreezing(this Node node, float time) =>
        node.Send<IFreezable, float>(static (receiver, seconds) => receiver.TakeFreezing(seconds), time);

    /// <summary>
    /// When Find returns null the call is skipped, so the sender needs no check of its own.
    /// </summary>
    public static void TakeSlow(this Node node, float time) => node.Find<IHinderable>()?.TakeSlow(time);

    public static void TakeImmobile(this Node node, float time) => node.Find<IHinderable>()?.TakeImmobile(time);

    public static void AddHealth(this Node node, int health) => node.Find<IHealable>()?.AddHealth(health);

    /// <summary>
    /// Send needs a value to pass, so false fills the place and the lambda drops it.
    /// </summary>
    public static void TargetNow(this Node node) =>
        node.Send<ITargetable, bool>(static (receiver, _) => receiver.TargetNow(), false);

    public static void FindNextTargetNow(this Node node) => node.Find<ITargetSeeker>()?.FindNextTargetNow();

    /// <summary>The one way a real-numbered damage becomes hit points.</summary>
    public static int ToHitPoints(this float damage) => (int)damage;
}

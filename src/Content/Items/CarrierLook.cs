namespace Rustfall.Content;

/// <summary>Turns a carrier the way it flies, and shows the letter of what it carries.</summary>
public sealed class CarrierLook : Component
{
    protected override void OnStart()
    {
        var rig = Node.Get<Skeleton>();
        rig.FlipX = Node.Get<MoveItemPower>().dxfTime < 0;
        rig.Attach("letter", null);

        // On a node of its own, or it would be mirrored with the rig.
        var letter = rig.Follow("letter").Child("Letter").AtDepth(1);
        letter.ScaleX = rig.FlipX ? -1 : 1;
        letter.WithSprite("items/pickups/" + Node.Get<DromeItem>().itemBullet.ToLowerInvariant());
    }
}

namespace Rustfall.Content;

/// <summary>Pieces that the flying machines and the guns share.</summary>
public static class MachineParts
{
    private const float FlashSeconds = 0.1f;

    /// <summary>What to call when a machine vanishes at its death: a copy of its rig falls apart in its place.</summary>
    public static Action Wreck(this Skeleton rig, bool silent = false) =>
        () =>
        {
            var wreck = new Node("Wreck") { ScaleX = rig.Node.ScaleX }.AtDepth(Depths.Enemies);
            wreck.Add(new Skeleton(rig.Rig, "die", loop: false)).On("endDie", wreck.Destroy);
            Scene.Add(wreck, rig.Node.Position);
            if (!silent)
                Sounds.Play("normalMechanicDead");
        };

    /// <summary>For a machine that goes on working when the player has left it behind.</summary>
    public static Action SoundInView(this Node node, string clip) =>
        () =>
        {
            if (View.Sees(node))
                Sounds.Play(clip);
        };

    /// <summary>A flash along the muzzle's +x, or the other way, which hides itself again.</summary>
    public static Node AddMuzzleFlash(this Node muzzle, bool backwards = false)
    {
        var flash = muzzle.Child("Flash").AtDepth(Depths.Shots - Depths.Enemies).Hidden();
        flash.ScaleX = backwards ? -1 : 1;
        flash.AddEffect("fx/flashEnemy", loop: true);
        flash.Add(new DestroyByTime { time = FlashSeconds, userSetActive = true });
        return flash;
    }

    /// <summary>A shot with a round hit box.</summary>
    public static Node Shot(Sprite look, float radius, Component rules, bool pointsLeft = false)
    {
        var shot = new Node("Shot").AtDepth(Depths.Shots);
        shot.Add(new Picture(look) { FlipX = pointsLeft });
        shot.AddDangerBox(1, 1).Radius = radius;
        shot.Add(rules);
        return shot;
    }
}

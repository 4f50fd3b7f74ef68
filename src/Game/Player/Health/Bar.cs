namespace Rustfall.Game;

/// <summary>One segment of the health bar: a frame on this node, and a fill.</summary>
public sealed class Bar : Component
{
    public required Image imgChild;

    /// <summary>The health at its top.</summary>
    public float Health;

    /// <summary>The health at its bottom.</summary>
    public float bottom;

    public void CheckBar(float health)
    {
        if (health > bottom)
            EnableBar();
        else
            DisableBar();
    }

    public void EnableBar() => Node.Get<Image>().Enabled = imgChild.Enabled = true;

    public void DisableBar() => Node.Get<Image>().Enabled = imgChild.Enabled = false;

    public void TakeBar(float health) => TakeHealth(health, Health - bottom);

    public void HealBar(float health) => TakeBar(health);

    public void TakeHealth(float health, float deltaHealth) =>
        imgChild.FillAmount = Maths.Clamp01((health - (Health - deltaHealth)) / deltaHealth);
}

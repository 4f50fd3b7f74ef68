namespace Rustfall.Content;

/// <summary>Sits on the health bar: names the character, gives its health in figures and fits the segments to the plate.</summary>
public sealed class HealthReadout : Component
{
    public required int segmentsThatFit;
    public required Label textName;
    public required Label textHealth;

    private HealPlayerManager health = null!;
    private (float Now, float Full) shown;

    protected override void OnStart() => health = GameScreenManager.current.playerTransform.Get<Player>().healPlayer;

    protected override void OnLateFrame()
    {
        if (shown == (health.healPlayer, health.totalHeal))
            return;
        shown = (health.healPlayer, health.totalHeal);
        textName.Text = GameScreenManager.current.playerTransform.Name.ToUpperInvariant();
        textHealth.Text = $"{shown.Now:0} / {shown.Full:0}";
        Node.ScaleX = (float)segmentsThatFit / Math.Max(1, HealthBarManager.current.maxIndex);
    }
}

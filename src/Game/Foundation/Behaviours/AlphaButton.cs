namespace Rustfall.Game;

/// <summary>Lets presses through where the face of its node's button is see-through.</summary>
public sealed class AlphaButton : Component
{
    private const float Threshold = 0.5f;

    private Image button = null!;

    protected override void OnStart()
    {
        var control = Node.Get<Button>();
        button = control.Face ?? Node.Get<Image>();
        control.HitShape = point => button.AlphaAt(Node.ToWorld(point)) >= Threshold;
    }
}

namespace Rustfall.Game;

/// <summary>A figure, and a bar that is full at <paramref name="full"/>.</summary>
public sealed record StatBar(Label text, Slider slider, float full)
{
    public void Show(float value)
    {
        text.Text = $"{(int)MathF.Round(value)}";
        slider.Value = value / full;
    }
}

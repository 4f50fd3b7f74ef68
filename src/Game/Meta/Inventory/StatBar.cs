namespace Rustfall.Game;

/// <summary>A figure, and a bar that is full at <paramref name="full"/>.</summary>
public sealed record StatBar(Label text, Slider slider, float full)
{
    public void Show(float value)
    {
        text.Text = $"{(int)MathF.Round(value)}";
        // The guns differ tenfold and more; the root keeps the weak ones readable.
        slider.Value = MathF.Sqrt(value / full);
    }
}

namespace Rustfall.Game;

/// <summary>One of the three move buttons. It is only a picture: a stick behind them takes the touches.</summary>
public sealed class MoveButton(Image image, Sprite idle, Sprite pressed)
{
    public void Show(bool held) => image.Sprite = held ? pressed : idle;
}

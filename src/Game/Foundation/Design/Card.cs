namespace Rustfall.Game;

/// <summary>The design data of one card.</summary>
public sealed class Card
{
    public int cardID;
    public string cardName = "";
    public string description = "";
    public Sprite? sprCard;
    public float damage;
}

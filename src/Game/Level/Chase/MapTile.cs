namespace Rustfall.Game;

/// <summary>The kinds of tile that the chase is laid from.</summary>
public enum MapTile
{
    Background = 1,
    Ground1,
    Centre1,
    Ground2,
    None,
    Centre3,
    Item,
}

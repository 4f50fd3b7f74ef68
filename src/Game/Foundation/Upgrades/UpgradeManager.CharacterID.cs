/*
 * Gives the character ids of GameContext an enum type to switch on.
 */
namespace Rustfall.Game;

public sealed partial class UpgradeManager
{
    public enum CharacterID
    {
        Meii = GameContext.ID_CHARACTER_MEII,
        Gordon = GameContext.ID_CHARACTER_GORDON,
        Sia = GameContext.ID_CHARACTER_SIA,
    }
}

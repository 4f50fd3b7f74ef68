namespace Rustfall.Game;

/// <summary>Starts the chase's opening with the stand-in for the equipped character.</summary>
public sealed class SetPlayerIntro : Component
{
    public required Node[] playerIntro;

    /// <summary>For an unknown character the stage plays the first, so its stand-in runs too.</summary>
    public static Node Equipped(Node[] runners) =>
        runners[Prefs.GetInt(PlayerPrefContext.CURRENT_CHAR_EQUIPED) == GameContext.ID_CHARACTER_GORDON ? 1 : 0];

    protected override void OnStart() => Equipped(playerIntro).Active = true;
}

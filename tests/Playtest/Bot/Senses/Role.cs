namespace Rustfall.Playtest;

/// <summary>What a thing in the stage is to the bot.</summary>
public enum Role
{
    None,
    Footing,

    /// <summary>Hurts to touch.</summary>
    Danger,

    /// <summary>Shows where something is about to strike.</summary>
    Warning,
    Foe,
    Shield,

    /// <summary>Harmless, and worth shooting open.</summary>
    Crate,
    Pickup,
}

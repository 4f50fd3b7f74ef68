namespace Rustfall.Game;

public enum EventID
{
    None,

    /// <summary>The editor has changed the design tables.</summary>
    ChangeData,

    /// <summary>A new way has begun, and the soldiers left from the last one die.</summary>
    DestroyEnemy,
}

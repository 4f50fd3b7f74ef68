/*
 * Shares the chase's win flag through current; ChaseFraming reads it each frame to decide how to
 * hold the view.
 */
namespace Rustfall.Game;

/// <summary>Whether the chase has been won.</summary>
public sealed class MapHowler : Component
{
    public static MapHowler current = null!;

    public bool victory;

    public void SetStart() => victory = false;

    public void SetWin() => victory = true;

    protected override void OnWake() => current = this;

    protected override void OnDestroy()
    {
        // Keeps an old instance from clearing a newer one.
        if (current == this)
            current = null!;
    }
}

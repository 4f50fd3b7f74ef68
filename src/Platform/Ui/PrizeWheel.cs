namespace Rustfall.Platform;

/// <summary>
/// Picks a slot by weight and turns its node until that slot rests under a pointer at the top. Slot 0 is drawn straight
/// up and the others follow clockwise.
/// </summary>
public sealed class PrizeWheel : Component
{
    private const int WholeTurns = 5;

    // It stops off centre, but never so far that the eye could doubt the slot.
    private const float MostOffCentre = 0.3f;

    private int winner = -1;
    private float from;
    private float to;
    private float elapsed;

    public required IReadOnlyList<PrizeSlot> Slots { get; init; }
    public float Seconds { get; init; } = 4;

    public bool IsSpinning => winner >= 0;
    public int SlotAtPointer => (Slots.Count - (int)MathF.Round(Node.LocalAngle / Wedge) % Slots.Count) % Slots.Count;

    /// <summary>Another slot has come under the pointer.</summary>
    public event Action? Ticked;

    /// <summary>Once for each spin, with the index of the slot won.</summary>
    public event Action<int>? Stopped;

    private float Wedge => 360f / Slots.Count;

    /// <summary>Does nothing during a spin.</summary>
    public void Spin()
    {
        if (IsSpinning)
            return;
        winner = PickSlot();
        from = Node.LocalAngle % 360;
        to = 360 * (WholeTurns + 1) - Wedge * (winner + Dice.Looks.Range(-MostOffCentre, MostOffCentre));
        elapsed = 0;
    }

    /// <summary>Ends the spin, if there is one, now and with its result.</summary>
    public void Finish()
    {
        if (!IsSpinning)
            return;
        var won = winner;
        winner = -1;
        Node.LocalAngle = to;
        Stopped?.Invoke(won);
    }

    protected internal override void OnFrame()
    {
        if (!IsSpinning)
            return;
        elapsed += Time.Delta;
        if (elapsed >= Seconds)
        {
            Finish();
            return;
        }

        var before = SlotAtPointer;
        Node.LocalAngle = float.Lerp(to, from, MathF.Pow(1 - elapsed / Seconds, 3));
        if (SlotAtPointer != before)
            Ticked?.Invoke();
    }

    private int PickSlot()
    {
        var roll = Dice.Rules.Share() * Slots.Sum(slot => slot.Weight);
        for (var index = 0; index < Slots.Count - 1; index++)
        {
            roll -= Slots[index].Weight;
            if (roll < 0)
                return index;
        }
        return Slots.Count - 1;
    }
}

/*
 * Casts a line along the node's forward axis in each late frame, keeps the distance to the first
 * collider as the beam's reach and hands the hit to Struck. Draw stretches the sprites over that
 * stored reach. A second value eases the beam's thickness in and out, so one just switched off is
 * still drawn at its last reach while it thins away.
 */
namespace Rustfall.Platform;

/// <summary>A beam along its node's +x that stops at the first collider in its way and reports it every tick.</summary>
public sealed class LaserBeam(Sprite beam, Sprite flare) : Visual
{
    private float reach;
    private float swell;

    public bool IsOn { get; set; }
    public float Length { get; set; } = 24;
    public float Width { get; set; } = 0.4f;
    public LayerMask Stops { get; set; }

    public event Action<Hit>? Struck;

    protected internal override void OnEnable() => reach = swell = 0;

    protected internal override void OnLateFrame()
    {
        // Takes a twelfth of a second from nothing to full width. It runs before the early return
        // so that the beam can also shrink.
        swell = Maths.MoveTowards(swell, IsOn ? 1 : 0, Time.Delta * 12);
        if (!IsOn || Time.Delta == 0)
            return;

        var hit = Collisions.Linecast(Node.Position, Node.Position + Node.Forward * Length, Stops);
        reach = hit?.Distance ?? Length;
        if (hit != null)
            Struck?.Invoke(hit.Value);
    }

    protected internal override void Draw(in Painter painter)
    {
        if (swell == 0)
            return;

        var length = reach * Sprite.PixelsPerUnit / MathF.Abs(Node.Scale.X);
        // Flickers between 0.88 and 1.12 of the set width.
        var width = Width * Sprite.PixelsPerUnit * swell * (1 + 0.12f * MathF.Sin(Time.Now * 70));
        painter.Draw(beam, Box.From(0, -width, length, width * 2), Tint.Faded(0.6f), additive: true);
        painter.Draw(beam, Box.From(0, -width / 2, length, width), Tint);
        painter.Draw(beam, Box.From(0, -width / 5, length, width / 2.5f), Tint.White);
        foreach (var end in (ReadOnlySpan<float>)[0, length])
        {
            painter.Draw(flare, Box.Around(new Vector2(end, 0), new Vector2(width * 4)), Tint, additive: true);
            painter.Draw(flare, Box.Around(new Vector2(end, 0), new Vector2(width * 2)), Tint.White, additive: true);
        }
    }
}

namespace Rustfall.Game;

/// <summary>The dial and the seconds shown over a button that cannot be used again yet.</summary>
public sealed class Cooldown(Image dial, Label seconds)
{
    /// <summary>Keeps rounding from adding a frame to a cooldown of whole frames.</summary>
    private const double Slack = 1e-5;

    private double left;
    private double full;
    private int shown = -1;

    public void Start(float time)
    {
        SetTime(time);
        dial.Node.Active = true;
        Show();
    }

    public void SetTime(float time) => left = full = time;

    /// <summary>True on the frame it ends.</summary>
    public bool Step()
    {
        if (!dial.Node.Active)
            return false;
        left -= Time.Delta;
        if (left > Slack)
        {
            Show();
            return false;
        }
        dial.Node.Active = false;
        return true;
    }

    private void Show()
    {
        dial.FillAmount = full > 0 ? (float)(left / full) : 0;
        var whole = (int)Math.Ceiling(left);
        if (whole != shown)
            (shown, seconds.Text) = (whole, $"{whole}");
    }
}

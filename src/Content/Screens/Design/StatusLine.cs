namespace Rustfall.Content;

/// <summary>Where the editor says how the last thing went.</summary>
internal sealed class StatusLine(Label label)
{
    public void Say(string text) => (label.Text, label.Tint) = (text, Palette.Cyan);

    public void Refuse(string text) => (label.Text, label.Tint) = (text, Palette.Fire);

    public void InStage(Func<string> action)
    {
        if (GameDesig.IsInStage)
            Say(action());
        else
            Refuse("That needs a running stage.");
    }

    /// <summary>Works on a table's file. The whole reason for a failure is too long for the panel, so it is logged.</summary>
    public void OnFile(Action action, string done, string failed)
    {
        try
        {
            action();
            Say(done);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DataException)
        {
            Log.WriteAlways(error.Message);
            Refuse($"{failed} Nothing was changed; the terminal has the reason.");
        }
    }
}

namespace Rustfall.Game;

/// <summary>Types a text out letter by letter.</summary>
public sealed class AnimatedTextDisplay : Component
{
    public required Label textArea;

    /// <summary>Seconds between two letters; never less than a tick.</summary>
    public float speedDisplay = 0.001f;

    private int characterIndex;

    public void DisplayText(string text)
    {
        StopRoutines();
        textArea.Text = "";
        Run(Type(text));
    }

    private IEnumerable<Wait> Type(string text)
    {
        for (characterIndex = 0; characterIndex <= text.Length; characterIndex++)
        {
            yield return Wait.Seconds(speedDisplay);
            textArea.Text = text[..characterIndex];
        }
    }
}

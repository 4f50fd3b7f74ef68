/*
 * Edits one line of text and shows it through a label. Focus is kept in Input.Focus rather than
 * here, so one field at most has it, and Type and Press act without checking it. They change only
 * the text, the selection and the focus; OnLateFrame then rebuilds what the label shows.
 */
namespace Rustfall.Platform;

/// <summary>
/// One line of typed text. A click gives it the whole keyboard, until Enter, Escape or a click elsewhere. Its text
/// starts out selected, so the first key replaces it.
/// </summary>
public sealed class TextField : Widget
{
    private const int MaxLength = 40;
    private const float BlinkSeconds = 0.8f;

    private bool isSelected;

    public TextField() => TakesPointer = true;

    public required Label Label { get; init; }
    public string Text { get; set; } = "";
    public Tint SelectedTint { get; init; } = Tint.White;

    /// <summary>Where Tab goes.</summary>
    public TextField? Next { get; set; }

    public bool HasFocus => Input.Focus == this;

    internal void Type(char character)
    {
        // A selected text counts as empty here, so typing over 40 selected characters leaves the
        // new one alone, while a 41st character is otherwise dropped.
        var kept = isSelected ? "" : Text;
        isSelected = false;
        if (kept.Length < MaxLength)
            Text = kept + character;
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                // The empty text is caught first because cutting a character from it would throw.
                Text = isSelected || Text == "" ? "" : Text[..^1];
                isSelected = false;
                break;
            case Key.Right:
                isSelected = false;
                break;
            case Key.Tab:
                Next?.TakeFocus();
                break;
            case Key.Enter or Key.Escape:
                Input.Focus = null;
                break;
        }
    }

    protected internal override void OnPress(Vector2 point) => TakeFocus();

    protected internal override void OnLateFrame()
    {
        // The caret shows for the first 0.4 s of each 0.8 s.
        var showsCaret = HasFocus && Time.RealNow % BlinkSeconds < BlinkSeconds / 2;
        Label.Text = showsCaret ? Text + "|" : Text;
        Label.Tint = HasFocus && isSelected ? SelectedTint : Tint;
    }

    protected internal override void OnDisable()
    {
        // Another field may hold the focus by now, and it must keep it.
        if (HasFocus)
            Input.Focus = null;
    }

    private void TakeFocus() => (Input.Focus, isSelected) = (this, true);
}

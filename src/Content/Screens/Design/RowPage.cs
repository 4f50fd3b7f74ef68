/*
 * Draws one table's editor page from a RowForm and runs its buttons. The constructor builds the
 * chooser, one box per field and the buttons, then shows row 0. Showing a row lets the form choose
 * it and copies its values into the boxes. Going back, APPLY and SAVE parse all the boxes into the
 * row, check the row's limits, and only then act. Results and failures are reported through the
 * shared StatusLine.
 */
using System.Globalization;

namespace Rustfall.Content;

/// <summary>The editor's page for one table: a chooser, the chosen row's fields and the buttons.</summary>
internal sealed class RowPage
{
    private const float ChooserY = -140;
    private const float FirstFieldY = -99;
    /// <summary>
    /// Seven fields end at -99 + 6 * 34 = 105, just above the buttons at 150; an eighth would land
    /// at 139, on top of them.
    /// </summary>
    private const float FieldStep = 34;
    private const float ButtonsY = 150;

    private readonly RowForm form;
    private readonly StatusLine status;
    private readonly Label choice;
    private readonly TextField[] boxes;
    private int chosen;

    private RowPage(Node page, RowForm form, StatusLine status)
    {
        (this.form, this.status) = (form, status);
        choice = page.AddText("", 0, ChooserY, 190, Lettering.Title(23), Palette.Gold);
        page.AddIconButton("Previous row", "arrowLeft", -120, ChooserY, 38, () => Choose(chosen - 1));
        page.AddIconButton("Next row", "arrowRight", 120, ChooserY, 38, () => Choose(chosen + 1));

        boxes = [.. form.Fields.Select((field, i) => AddBox(page, field.Caption, FirstFieldY + i * FieldStep))];
        // Links the boxes in a ring: with five of them, box 4 leads back to box 0.
        for (var i = 0; i < boxes.Length; i++)
            boxes[i].Next = boxes[(i + 1) % boxes.Length];

        if (form.Load != null)
            page.AddButton("LOAD", -95, ButtonsY, 92, ButtonLook.Steel, Load, height: 42);
        if (form.Push != null)
            page.AddButton("APPLY", 0, ButtonsY, 92, ButtonLook.Cyan, Push, height: 42);
        page.AddButton("SAVE", 95, ButtonsY, 92, ButtonLook.Amber, Save, height: 42);
        // Must stay last, because Show writes to the choice label and the boxes.
        Choose(0);
    }

    private string FileName => Path.GetFileName(Tables.FileOf(form.TablePath));

    /// <summary>
    /// The instance isn't kept here; the button handlers hold on to it.
    /// </summary>
    public static void Fill(Node page, RowForm form, StatusLine status) => _ = new RowPage(page, form, status);

    private static TextField AddBox(Node page, string caption, float y)
    {
        var size = new Vector2(156, 31);
        page.AddText(caption, -136, y, 116, Lettering.Body(18, Align.Left), Palette.Muted);
        var node = page.Child(caption, 61, y);
        var well = node.AddImage("ui/kit/well", 0, 0, size.X, size.Y);
        var box = node.Add(
            new TextField
            {
                Size = size,
                Label = node.AddText("", 12 - size.X / 2, 0, size.X - 22, Lettering.Body(19, Align.Left)),
                Tint = Palette.Paper,
                SelectedTint = Palette.Gold,
            }
        );
        // Swaps the frame behind the text when the box gains or loses focus.
        node.Add(new Watch(() => box.HasFocus, lit => well.Sprite = lit ? "ui/kit/rowActive" : "ui/kit/well"));
        return box;
    }

    private void Choose(int index) => status.OnFile(() => Show(index), "", $"Could not read {FileName}.");

    private void Show(int index)
    {
        // Wraps one step past either end: with 6 choices, -1 becomes 5 and 6 becomes 0. An empty
        // Choices would divide by zero.
        index = (index + form.Choices.Length) % form.Choices.Length;
        form.Choose(index);
        // Set only after the form has chosen the row, so a failed read leaves the page counting
        // from the old one.
        chosen = index;
        choice.Text = form.Choices[chosen];
        foreach (var (box, field) in boxes.Zip(form.Fields))
            box.Text = field.Read();
    }

    private void Load() =>
        status.OnFile(
            () =>
            {
                form.Load?.Invoke();
                // Calls Show and not Choose, which would catch a read error itself and let the
                // outer OnFile report success.
                Show(chosen);
            },
            $"Loaded {FileName}.",
            $"Could not read {FileName}."
        );

    private void Push()
    {
        if (TakeFields() && WithinLimits())
            form.Push?.Invoke(status);
    }

    private void Save()
    {
        // The order matters: the limits are checked on the row, so the boxes have to be stored
        // first.
        if (TakeFields() && WithinLimits())
            status.OnFile(form.Save, $"Saved to {FileName}.", $"Could not save {FileName}.");
    }

    /// <summary>APPLY and SAVE refuse the same values, and say which field and what it may be.</summary>
    private bool WithinLimits()
    {
        // Only the first fault is reported, even if there are more.
        if (form.Faults() is not [var fault, ..])
            return true;
        // A fault in a member without a box is reported under the member's own name.
        var field = form.Fields.FirstOrDefault(field => field.Member == fault.Field);
        var (caption, range) = (field?.Caption ?? fault.Field, $"from {Plain(fault.Least)} to {Plain(fault.Most)}");
        Log.WriteAlways($"{caption} ({fault.Field}) is {Plain(fault.Value)}, and must be {range}.");
        status.Refuse($"{caption} must be {range}. Nothing was changed.");
        return false;
    }

    private static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>All of them go into the row, or none.</summary>
    private bool TakeFields()
    {
        Action? storeAll = null;
        foreach (var (box, field) in boxes.Zip(form.Fields))
        {
            if (field.Parse(box.Text) is not { } store)
            {
                status.Refuse($"{field.Caption} must be {field.Needs}. Nothing was changed.");
                return false;
            }
            // Collects the stores without running them, so a bad third box returns before the
            // first two have touched the row.
            storeAll += store;
        }
        storeAll?.Invoke();
        return true;
    }
}

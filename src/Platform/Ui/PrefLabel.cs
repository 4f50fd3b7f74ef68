namespace Rustfall.Platform;

/// <summary>Keeps a label showing a stored whole number, whoever changes it.</summary>
internal sealed class PrefLabel(Label label, string key) : Component
{
    private int? shown;

    protected internal override void OnEnable() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        var stored = Prefs.GetInt(key);
        if (stored != shown)
            (shown, label.Text) = (stored, $"{stored}");
    }
}

namespace Rustfall.Content;

/// <summary>Keeps a tab's caption readable on whichever plate the rules have given it.</summary>
internal sealed class TabLettering(Image face, Label caption, Tint idle) : Component
{
    public const string Idle = "ui/kit/tab";
    public const string Chosen = "ui/kit/tabActive";

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() =>
        caption.Tint = face.Sprite?.Name == Chosen && face.Tint == Tint.White ? Palette.Ink : idle;
}

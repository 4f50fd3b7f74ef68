/*
 * Lists addresses in call order instead of opening them, even across TestGame restarts.
 */
namespace Rustfall.Playtest;

public sealed class RecordedOutside : IOutside
{
    public List<Uri> Opened { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }
}

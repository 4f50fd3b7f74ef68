/*
 * Checks that looped reading of a clip joins its end to its start without a gap or an extra byte.
 */
using Rustfall.Desktop;

namespace Rustfall.Tests;

public class OggStreamTests
{
    [Fact]
    public void A_loop_runs_from_its_last_sample_straight_into_its_first()
    {
        var path = AudioClip.Named("coin").Path;
        using var once = new OggStream(path);
        using var looped = new OggStream(path);
        var whole = once.ReadAll();
        var twice = new byte[whole.Length * 2];

        looped.Read(twice, loop: true);

        // A silent clip would make the comparison below prove little.
        Assert.Contains(whole, sample => sample != 0);
        Assert.Equal([.. whole, .. whole], twice);
        // ReadAll has used up this stream, so without looping nothing is left.
        Assert.Equal(0, once.Read(twice, loop: false));
    }
}

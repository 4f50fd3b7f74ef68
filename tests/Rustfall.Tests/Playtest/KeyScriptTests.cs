/*
 * Parses short key scripts and plays them against made-up times, recording each key sent, and
 * checks that faulty scripts are refused. Numbers are waits, a bare name is a press and a release,
 * and a plus sign only presses.
 */
namespace Rustfall.Tests;

/// <summary>The keys the bench plays to another program, so that it is measured while it plays.</summary>
public class KeyScriptTests
{
    private static readonly Dictionary<string, ulong> Keys = new()
    {
        ["Return"] = 1,
        ["Right"] = 2,
        ["space"] = 3,
    };

    [Fact]
    public void Each_key_goes_when_it_falls_due_and_what_follows_the_bar_goes_on_for_ever()
    {
        var sent = new List<string>();
        var at = 0.0;
        // An unknown name looks up as 0, which Parse takes to mean that there is no such key.
        var play = KeyScript
            .Parse("2 Return 1 +Right | space 0.8", name => Keys.GetValueOrDefault(name))
            .Player((key, down) => sent.Add($"{at}:{(down ? '+' : '-')}{key}"));

        foreach (var seconds in new[] { 0, 1.9, 2, 2.05, 2.5, 3.15, 3.7, 4.5 })
            play(at = seconds);

        // What falls due between two calls goes out at the next one, in order. The call at 4.5
        // comes late enough to send both the press and the release of the second space.
        Assert.Equal(["2:+1", "2.5:-1", "3.15:+2", "3.15:+3", "3.7:-3", "4.5:+3", "4.5:-3"], sent);
    }

    [Theory]
    [InlineData("Retrun", "\"Retrun\" in the keys is no key")]
    [InlineData("1 +", "\"\" in the keys is no key")]
    [InlineData("-1 Return", "cannot wait \"-1\"")]
    [InlineData("1 | +Return -Return", "must wait somewhere")]
    [InlineData("1 | Return 1 | space 1", "one \"|\"")]
    public void A_script_that_cannot_be_played_is_refused(string script, string mistake)
    {
        var refusal = Assert.Throws<UsageException>(() =>
            KeyScript.Parse(script, name => Keys.GetValueOrDefault(name))
        );

        Assert.Contains(mistake, refusal.Message);
    }
}

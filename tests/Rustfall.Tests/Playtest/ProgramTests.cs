/*
 * Calls the command line in-process with string writers in place of the console, and checks the
 * exit code and both outputs. A wrong call gives 2 and writes only to the errors, while a request
 * for help gives 0 and writes only to the output.
 */
namespace Rustfall.Tests;

/// <summary>A mistyped option must not quietly run something else.</summary>
public class ProgramTests
{
    /// <summary>
    /// The expected message comes first because the words of the call fill the params array, which
    /// must be last. In the third case --trace must be read as an option and not as the value of
    /// --minutes.
    /// </summary>
    [Theory]
    [InlineData("there is no option --minuts", "monkey", "--minuts", "50")]
    [InlineData("--minutes needs a value", "monkey", "--minutes")]
    [InlineData("--minutes needs a value", "monkey", "--minutes", "--trace")]
    [InlineData("--minutes needs a whole number, not \"ten\"", "monkey", "--minutes", "ten")]
    [InlineData("--difficulty is normal or hard or hell, not \"easy\"", "stage", "2", "--difficulty", "easy")]
    [InlineData("--replay is normal or hard, not \"hell\"", "campaign", "--replay", "hell")]
    [InlineData("\"2\" follows no option that takes it", "campaign", "--seed", "1", "2")]
    [InlineData("--mortal is given twice", "stages", "--mortal", "--mortal")]
    [InlineData("\"b\" is one word too many", "gallery", "a", "b")]
    [InlineData("there is no command \"fly\"", "fly")]
    public void A_wrong_call_is_refused_in_one_line_that_names_the_mistake(string mistake, params string[] args)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        var code = Program.Run(args, output, errors);

        Assert.Equal(2, code);
        Assert.Equal("", output.ToString());
        // Empty pieces are dropped, so the closing line break does not count as a second line.
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(mistake, line);
    }

    /// <summary>
    /// The first case passes no words at all, which counts as asking for help.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("--help")]
    [InlineData("campaign", "--help")]
    public void Asking_for_help_lists_every_command_on_standard_output(params string[] args)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        Assert.Equal(0, Program.Run(args, output, errors));
        Assert.Equal("", errors.ToString());
        Assert.Contains("  campaign [--seed S] [--all]", output.ToString());
        Assert.Contains("  save-kills [--times N]", output.ToString());
    }
}

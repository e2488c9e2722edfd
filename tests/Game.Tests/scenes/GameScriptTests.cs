/*
 * Checks the parser of the game's line-based scripts: the steps it yields, the errors it raises,
 * where conditional blocks end, and the launch option that names a script. Steps keep the
 * one-based number of their line in the text, while blocks are addressed by zero-based index in
 * the step list, so the two must not be mixed.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Scenes.Script;

namespace Game.Tests.Scenes;

public sealed class GameScriptTests
{
    [Fact]
    public void EachCommandLineBecomesAStepWithItsLineNumberAndCommentsAndBlanksAreSkipped()
    {
        var steps = GameScript.Parse("# first start\nclick NewGameButton\n\n  wait 12  \nkey Escape\r\nwaitfor PrivacyToggle\nshot main-menu\nexpect-toast new_game_accept_terms_error\ntype CreateTeamName Harbor Hawks\n");

        Assert.Equal(
            [
                new ScriptStep(2, ScriptCommand.Click, "NewGameButton"),
                new ScriptStep(4, ScriptCommand.Wait, "12"),
                new ScriptStep(5, ScriptCommand.Key, "Escape"),
                new ScriptStep(6, ScriptCommand.WaitFor, "PrivacyToggle"),
                new ScriptStep(7, ScriptCommand.Shot, "main-menu"),
                new ScriptStep(8, ScriptCommand.ExpectToast, "new_game_accept_terms_error"),
                new ScriptStep(9, ScriptCommand.Type, "CreateTeamName Harbor Hawks"),
            ],
            steps);
        // Only the first space separates the id from the text, so the typed text may hold spaces
        // itself.
        Assert.Equal(("CreateTeamName", "Harbor Hawks"), GameScript.TypingOf(steps[^1]));
    }

    [Theory]
    [InlineData("tap NewGameButton", "unknown command")]
    [InlineData("click", "needs an argument")]
    [InlineData("wait soon", "whole number")]
    [InlineData("key Enter", "only the back key")]
    [InlineData("shot ../outside", "not a file name")]
    [InlineData("type CreateTeamName", "an id and a text")]
    [InlineData("end now", "takes no argument")]
    [InlineData("if-shown PlayButton NextSeasonButton", "wants one id")]
    [InlineData("waitfor-any PlayButton", "two ids or more")]
    [InlineData("end", "closes no 'if-shown' block")]
    [InlineData("if-shown PlayButton\nclick PlayButton", "has no 'end'")]
    public void AMalformedLineIsRefusedNamingItsLine(string line, string reason)
    {
        var error = Assert.Throws<FormatException>(() => GameScript.Parse("wait 1\n" + line));

        Assert.Contains("line 2", error.Message, StringComparison.Ordinal);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_optional_click_is_a_step_of_its_own_that_names_one_widget()
    {
        var steps = GameScript.Parse("wait 1\nclick-if-shown RandomEventChoice0\n");

        Assert.Equal(new ScriptStep(2, ScriptCommand.ClickIfShown, "RandomEventChoice0"), steps[^1]);
        Assert.Equal("click-if-shown", GameScript.NameOf(ScriptCommand.ClickIfShown));
        Assert.Contains("needs an argument", Assert.Throws<FormatException>(() => GameScript.Parse("click-if-shown")).Message, StringComparison.Ordinal);
    }

    // Where a block not taken goes on: past its own end, the blocks inside it passed over with it.
    [Fact]
    public void A_block_not_taken_goes_on_after_its_own_end_whatever_it_holds()
    {
        // The indentation inside the blocks stays in the string, so the parser has to ignore it.
        var steps = GameScript.Parse("""
            if-shown PlayButton
              click PlayButton
              if-shown RandomEventChoice0
                click RandomEventChoice0
              end
              wait 120
            end
            waitfor-any NextSeasonButton VictoryShareButton
            """);

        // Each key is the index of an 'if-shown' step, each value the index just after its own
        // 'end'. The outer block opens at 0 and closes at 6, so it goes on at 7; the inner one
        // opens at 2, closes at 4 and goes on at 5.
        Assert.Equal(new Dictionary<int, int> { [0] = 7, [2] = 5 }, GameScript.BlockEnds(steps));
        Assert.Equal(new ScriptStep(7, ScriptCommand.End, string.Empty), steps[6]);
        Assert.Equal(new ScriptStep(8, ScriptCommand.WaitForAny, "NextSeasonButton VictoryShareButton"), steps[7]);
        // A step without an argument prints no trailing space.
        Assert.Equal("line 7: end", steps[6].ToString());
    }

    [Fact]
    public void TheLaunchOptionsTakeAScriptPath()
    {
        // The path holds a space but arrives as one argument, so it must come out whole.
        var options = LaunchOptions.Parse(["--window", "720x1280", "--script", "/tmp/first start.txt"]);

        Assert.Equal("/tmp/first start.txt", options.ScriptPath);
        Assert.Null(LaunchOptions.Parse([]).ScriptPath);
        // An option without its value is refused rather than read as no script.
        Assert.Throws<ArgumentException>(() => LaunchOptions.Parse(["--script"]));
    }
}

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
        Assert.Equal(("CreateTeamName", "Harbor Hawks"), GameScript.TypingOf(steps[^1]));
    }

    [Theory]
    [InlineData("tap NewGameButton", "unknown command")]
    [InlineData("click", "needs an argument")]
    [InlineData("wait soon", "whole number")]
    [InlineData("key Enter", "only the back key")]
    [InlineData("shot ../outside", "not a file name")]
    [InlineData("type CreateTeamName", "an id and a text")]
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

    [Fact]
    public void TheLaunchOptionsTakeAScriptPath()
    {
        var options = LaunchOptions.Parse(["--window", "720x1280", "--script", "/tmp/first start.txt"]);

        Assert.Equal("/tmp/first start.txt", options.ScriptPath);
        Assert.Null(LaunchOptions.Parse([]).ScriptPath);
        Assert.Throws<ArgumentException>(() => LaunchOptions.Parse(["--script"]));
    }
}

/*
 * Pins down how AnalyticsSender answers remote configuration reads from three sources: the
 * override file, the defaults registered by Init, and the default passed by the caller. After Init
 * an override wins over a registered default, and a prefixed key with neither reads as zero or
 * false. The caller's default is used before Init, for a key without the prefix, and for an
 * override of the wrong type. Tests that need overrides write the file through AnalyticsTestRoot
 * first and start a sender afterwards, since the file has to be in place by then.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

[Collection("ProcessState")]
public sealed class AnalyticsRemoteConfigurationTests : IDisposable
{
    private readonly AnalyticsTestRoot _root = new();

    public void Dispose() => _root.Dispose();

    [Theory]
    [InlineData(AnalyticsSender.CONFIG_RANDOM_EVENTS)]
    [InlineData(AnalyticsSender.CONFIG_TUTORIAL_ENABLED)]
    public void The_random_events_and_tutorial_switches_read_the_callers_default_before_Init_and_true_after(string key)
    {
        var sender = new AnalyticsSender(_root.Session.Data);
        // Asking with both true and false shows that the answer is the caller's own value and not
        // a fixed one.
        Assert.True(sender.GetRemoteConfigBool(key, true));
        Assert.False(sender.GetRemoteConfigBool(key, false));

        sender.Init();

        // The caller passes false, so true can come only from the default that Init registered.
        Assert.True(sender.GetRemoteConfigBool(key, false));
    }

    /// <summary>
    /// Each row passes a caller default that differs from the expected value, for example 1 against
    /// 250, so a read that fell back to the caller would fail.
    /// </summary>
    public static TheoryData<Func<AnalyticsSender, object>, object> RegisteredDefaults => new()
    {
        { s => s.GetRemoteConfigInt(AnalyticsSender.CONFIG_DIFFICULTY_FACTOR, 9), 0 },
        { s => s.GetRemoteConfigDouble(AnalyticsSender.CONFIG_SKILLS_FACTOR, 5.0), 1.0 },
        { s => s.GetRemoteConfigDouble(AnalyticsSender.CONFIG_MY_PLAYER_FACTOR, 5.0), 1.0 },
        { s => s.GetRemoteConfigInt(AnalyticsSender.CONFIG_MY_PLAYER_DEFAULT_FP, 1), 250 },
        { s => s.GetRemoteConfigBool(AnalyticsSender.CONFIG_FP_DRAFT_PROTECTION, false), true },
    };

    [Theory]
    [MemberData(nameof(RegisteredDefaults))]
    public void After_Init_a_registered_key_reads_its_registered_default_whatever_the_callers(Func<AnalyticsSender, object> read, object expected)
    {
        Assert.Equal(expected, read(Started()));
    }

    /// <summary>
    /// These keys carry the prefix but have no registered default, so after Init the caller's value
    /// is ignored: 5 reads as 0 and 2.0 as 0.0. Callers cannot rely on their own default for such a
    /// key.
    /// </summary>
    public static TheoryData<Func<AnalyticsSender, object>, object> UnknownKeys => new()
    {
        { s => s.GetRemoteConfigBool("tuning_kx_no_such_switch", true), false },
        { s => s.GetRemoteConfigInt("tuning_kx_no_such_count", 5), 0 },
        { s => s.GetRemoteConfigDouble(AnalyticsSender.CONFIG_HOCKEY_COACH_SHOT_MALUS, 2.0), 0.0 },
        { s => s.GetRemoteConfigDouble(AnalyticsSender.CONFIG_BASEBALL_MY_PLAYER_FACTOR, 1.0), 0.0 },
    };

    [Theory]
    [MemberData(nameof(UnknownKeys))]
    public void After_Init_a_key_with_neither_override_nor_default_reads_as_zero(Func<AnalyticsSender, object> read, object expected)
    {
        Assert.Equal(expected, read(Started()));
    }

    /// <summary>
    /// The rows show that the prefix match is exact: upper case does not count, a leading space is
    /// not trimmed, and the prefix must come first.
    /// </summary>
    [Theory]
    [InlineData("kx23_myplayer_default_fp")]
    [InlineData("TUNING_kx23_myplayer_default_fp")]
    [InlineData("firebase_kx23_myplayer_default_fp")]
    [InlineData(" tuning_kx23_myplayer_default_fp")]
    public void A_key_without_the_prefix_always_reads_the_callers_default(string key)
    {
        // The key is really present in the file with 400, so reading 7 after Init proves that the
        // prefix rule is applied even to overrides.
        _root.WriteOverrides("{\"" + key + "\": 400}");
        var sender = new AnalyticsSender(_root.Session.Data);
        Assert.Equal(7, sender.GetRemoteConfigInt(key, 7));

        sender.Init();

        Assert.Equal(7, sender.GetRemoteConfigInt(key, 7));
        Assert.False(sender.GetRemoteConfigBool(key, false));
    }

    [Fact]
    public void The_override_file_replaces_defaults_and_adds_keys_and_leaves_the_rest()
    {
        _root.WriteOverrides("""
            {
                "tuning_kx23_myplayer_default_fp": 400,
                "tuning_kx_random_events": false,
                "tuning_kx23_skills_factor": 2,
                "tuning_kz_coach_shot_malus": 2.5
            }
            """);

        var sender = Started();

        Assert.Equal(400, sender.GetRemoteConfigInt(AnalyticsSender.CONFIG_MY_PLAYER_DEFAULT_FP, 250));
        Assert.False(sender.GetRemoteConfigBool(AnalyticsSender.CONFIG_RANDOM_EVENTS, true));
        // The file holds the whole number 2, which a double read accepts as 2.0.
        Assert.Equal(2.0, sender.GetRemoteConfigDouble(AnalyticsSender.CONFIG_SKILLS_FACTOR, 1.0));
        // This key has no registered default and would read 0.0 without the file, so 2.5 shows
        // that an override can add a key.
        Assert.Equal(2.5, sender.GetRemoteConfigDouble(AnalyticsSender.CONFIG_HOCKEY_COACH_SHOT_MALUS, 2.0));
        // The last two keys are absent from the file and keep their registered values, against
        // caller defaults chosen to differ.
        Assert.True(sender.GetRemoteConfigBool(AnalyticsSender.CONFIG_TUTORIAL_ENABLED, false));
        Assert.Equal(1.0, sender.GetRemoteConfigDouble(AnalyticsSender.CONFIG_MY_PLAYER_FACTOR, 5.0));
    }

    /// <summary>
    /// The rows are a cut-off object, an array at the root, a JSON null and empty text. The first
    /// two contain 400, yet the read must give the registered 250, so nothing is salvaged from a
    /// bad file.
    /// </summary>
    [Theory]
    [InlineData("{ \"tuning_kx23_myplayer_default_fp\": 400,")]
    [InlineData("[ { \"tuning_kx23_myplayer_default_fp\": 400 } ]")]
    [InlineData("null")]
    [InlineData("")]
    public void A_malformed_override_file_is_logged_and_leaves_every_default(string text)
    {
        _root.WriteOverrides(text);

        var sender = Started();

        Assert.Equal(250, sender.GetRemoteConfigInt(AnalyticsSender.CONFIG_MY_PLAYER_DEFAULT_FP, 1));
        Assert.True(sender.GetRemoteConfigBool(AnalyticsSender.CONFIG_RANDOM_EVENTS, false));
        Assert.Contains(_root.Log, entry => entry.Level == "error");
    }

    /// <summary>
    /// Values are not converted: the text "400" is not parsed, 400.5 is not rounded, 3000000000
    /// exceeds the int maximum of 2147483647, 0 is not false, and null is not zero. The numeric
    /// rows pass a caller default unlike the registered one, such as 7 against 250, which shows
    /// that a bad override falls back to the caller and not to the registered default.
    /// </summary>
    public static TheoryData<string, Func<AnalyticsSender, object>, object> WrongTypes => new()
    {
        { "{\"tuning_kx23_myplayer_default_fp\": \"400\"}", s => s.GetRemoteConfigInt(AnalyticsSender.CONFIG_MY_PLAYER_DEFAULT_FP, 7), 7 },
        { "{\"tuning_kx23_myplayer_default_fp\": 400.5}", s => s.GetRemoteConfigInt(AnalyticsSender.CONFIG_MY_PLAYER_DEFAULT_FP, 7), 7 },
        { "{\"tuning_kx23_difficulty_factor\": 3000000000}", s => s.GetRemoteConfigInt(AnalyticsSender.CONFIG_DIFFICULTY_FACTOR, 3), 3 },
        { "{\"tuning_kx_random_events\": 0}", s => s.GetRemoteConfigBool(AnalyticsSender.CONFIG_RANDOM_EVENTS, true), true },
        { "{\"tuning_kx23_skills_factor\": null}", s => s.GetRemoteConfigDouble(AnalyticsSender.CONFIG_SKILLS_FACTOR, 1.5), 1.5 },
    };

    [Theory]
    [MemberData(nameof(WrongTypes))]
    public void A_value_of_the_wrong_type_reads_the_callers_default_and_is_logged(string overrides, Func<AnalyticsSender, object> read, object expected)
    {
        _root.WriteOverrides(overrides);

        Assert.Equal(expected, read(Started()));
        Assert.Contains(_root.Log, entry => entry.Level == "warning" && entry.Text.Contains("tuning_", StringComparison.Ordinal));
    }

    /// <summary>
    /// Uses the current session because a static helper cannot reach _root; the test root must
    /// therefore exist first, which holds because xUnit builds the test class before it runs a
    /// test.
    /// </summary>
    private static AnalyticsSender Started()
    {
        var sender = new AnalyticsSender(EngineSession.Current.Data);
        sender.Init();
        return sender;
    }
}

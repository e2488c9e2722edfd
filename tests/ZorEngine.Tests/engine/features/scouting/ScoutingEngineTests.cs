/*
 * Covers the domestic side of the ScoutingEngine: the draft staff kept in a save slot, the reports
 * it writes on prospects, and the changes at a season's end or a player's retirement.
 * GetDraftScouts loads or creates the staff and keeps it in memory, and SaveDraftScouts writes it,
 * so several tests call RestartGame to force a fresh read from the slot. For a report,
 * OnDraftProspectScouted picks the scout of the prospect's side, estimates a rating and caps it.
 * The engine is shared through the session, while each test gets its own asset and save fixtures.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Scouting;

/// <summary>The scouting engine's draft staff in a slot, the prospect reports and the staff's season end.</summary>
public sealed class ScoutingEngineTests : IDisposable
{
    private const string Slot = "3c1d5e2a-0f4b-4c77-9a51-6de0b4c1a900";

    private readonly AuthoredCoachAssets _assets = new();
    private readonly TempSaveRoot _root = new();
    private readonly ScoutingEngine _engine = EngineSession.Current.Scouting;
    private readonly TestTeam _coachTeam = new("Harrowgate", "Comets");

    /// <summary>
    /// Picks the slot before a test asks for the staff, because loading and saving both work on the
    /// current slot.
    /// </summary>
    public ScoutingEngineTests() => _root.Saver.SetCurrentGameId(Slot);

    public void Dispose()
    {
        _root.Dispose();
        _assets.Dispose();
    }

    [Fact]
    public void A_slot_without_a_staff_gets_an_empty_one_that_is_kept_but_not_saved_until_asked()
    {
        var staff = _engine.GetDraftScouts();

        Assert.Same(staff, _engine.GetDraftScouts());
        Assert.Empty(staff.ListAvailableScouts);
        Assert.True(staff.HasMissingScout());
        // Reads the save directly, past the engine, because the engine would answer with the staff
        // it holds in memory.
        Assert.Null(_root.Saver.Load<DraftScouts>(ScoutingEngine.PREFS_SCOUTING_DRAFT, true));
    }

    [Fact]
    public void The_saved_staff_comes_back_whole_after_a_restart_and_an_unread_staff_is_never_deleted_by_a_save()
    {
        // A generated scout has his name, nickname, biography, portrait and skills filled, so a
        // field lost in saving shows up in the comparison below.
        var leader = _engine.GenerateDraftScout("Varnell", 4, 58, "Harrowgate");
        leader.AddTitle(DraftScout.TITLE_MVP);
        leader.AddTag(Npc.NpcTag.Painter);
        _engine.GetDraftScouts().SetNewLeader(leader);
        _engine.SaveDraftScouts();

        _engine.RestartGame();
        // Saving right after the restart, before the staff was read, is the risky order: nothing
        // is in memory yet, and the call must leave the stored staff alone.
        _engine.SaveDraftScouts();
        var loaded = _engine.GetDraftScouts().LeaderScout!;

        Assert.Equal(
            (leader.Id, leader.FirstName, leader.Name, leader.Nickname, leader.Bio, leader.Avatar, leader.Age, leader.UniversityId, leader.Personality),
            (loaded.Id, loaded.FirstName, loaded.Name, loaded.Nickname, loaded.Bio, loaded.Avatar, loaded.Age, loaded.UniversityId, loaded.Personality));
        Assert.Equal((leader.LeaderSkill, leader.PitchingSkill, leader.BattingSkill), (loaded.LeaderSkill, loaded.PitchingSkill, loaded.BattingSkill));
        Assert.Equal([DraftScout.TITLE_MVP], loaded.ListTitles);
        // The tag was added as an enum value and is looked up by its lower-case name after
        // loading.
        Assert.True(loaded.HasTag("painter"));
    }

    [Fact]
    public void A_career_move_leaves_the_staff_behind()
    {
        _engine.GetDraftScouts().SetNewLeader(new DraftScout());
        _engine.SaveDraftScouts();

        _engine.ChangeTeamInCareerMode();

        // Two places must be cleared: the stored staff, checked here, and the one in memory,
        // checked by the next line.
        Assert.Null(_root.Saver.Load<DraftScouts>(ScoutingEngine.PREFS_SCOUTING_DRAFT, true));
        Assert.Null(_engine.GetDraftScouts().LeaderScout);
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(6, 7)]
    [InlineData(9, 9)]
    public void The_season_end_tops_the_available_scouts_up_to_7_and_saves(int available, int expected)
    {
        // Plain scouts stand in for the earlier ones. Six are topped up by one to 7, while nine
        // stay nine, so the list is filled but not cut.
        _engine.GetDraftScouts().ListAvailableScouts.AddRange(Enumerable.Range(0, available).Select(_ => new DraftScout()));

        _engine.OnSeasonEnds(["Oakhurst", "Brannigan"], ["Pine Hollow"], 19, new RecordingScoutPostman());

        // Restarting first means the count is taken from the slot, which shows that the season end
        // saved the staff.
        _engine.RestartGame();
        var scouts = _engine.GetDraftScouts().ListAvailableScouts;
        Assert.Equal(expected, scouts.Count);
        // New scouts are added behind the existing ones, so skipping the first ones checks just
        // those generated. With nine available nothing is left to check.
        Assert.All(scouts.Skip(available), scout =>
        {
            Assert.Contains(scout.Name, new[] { "Oakhurst", "Brannigan" });
            Assert.Equal("Pine Hollow", scout.OriginCity);
            Assert.InRange(scout.Age, 32, 64);
            // The 19 passed to the season end is the highest university id allowed, and 0 the
            // lowest.
            Assert.InRange(scout.UniversityId, 0, 19);
            // Portrait numbers run from 1 to 12 for female and from 1 to 10 for male scouts. The
            // anchors make the whole name match, so "male_11" is refused.
            Assert.Matches(@"\Anpc_portrait_(female_([1-9]|1[0-2])|male_([1-9]|10))\z", scout.Avatar);
            Assert.False(string.IsNullOrEmpty(scout.FirstName));
            AssertReadable(scout.Bio!);
        });
    }

    // The accuracy factor of an estimate stays within the width of the scout's level: 0.74 to 1.25 at level 1
    // and 0.94 to 1.05 at level 5 with the medium width, and both ends are reached.
    [Theory]
    [InlineData(1, 0.74, 1.25)]
    [InlineData(5, 0.94, 1.05)]
    public void The_estimate_factor_stays_within_the_width_of_the_scouts_level(int level, double low, double high)
    {
        RandomExtension.Seed(level);
        var scout = new DraftScout { Level = level };
        var prospect = Prospect(FootballPlayer.POSITION_WIDE_RECEIVER);
        // Repeats the estimate 4000 times on one scout and one prospect, so the differences
        // between the factors come from chance alone.
        var factors = Enumerable.Range(0, 4000).Select(_ => _engine.GetProspectRating(scout, prospect, ScoutingReport.ScoutingReportAccuracy.MEDIUM).Factor).ToList();

        // The small slack lets a factor sit on a limit such as 0.74, which binary floating point
        // cannot hold exactly.
        Assert.All(factors, factor => Assert.InRange(factor, low - 1e-6, high + 1e-6));
        // Staying inside the range would also hold for a factor stuck at 1. Meeting both ends to
        // three decimals shows the full width is in use.
        Assert.Equal(low, factors.Min(), 3);
        Assert.Equal(high, factors.Max(), 3);
    }

    /// <summary>
    /// Receivers belong to the batting scout, linebackers and kickers to the pitching scout. In the
    /// second case the batting job is vacant and the pitching scout steps in for the receiver.
    /// </summary>
    [Theory]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, true, "batting")]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, false, "pitching")]
    [InlineData(FootballPlayer.POSITION_LINEBACKER, true, "pitching")]
    [InlineData(FootballPlayer.POSITION_KICKER, true, "pitching")]
    public void A_prospect_is_counted_and_reported_by_the_scout_of_his_side(int position, bool battingHired, string reporter)
    {
        var staff = _engine.GetDraftScouts();
        var scouts = new Dictionary<string, DraftScout> { ["leader"] = new() { LeaderSkill = 40 }, ["pitching"] = new() { PitchingSkill = 60 }, ["batting"] = new() { BattingSkill = 60 } };
        staff.SetNewLeader(scouts["leader"]);
        staff.SetNewPitchingScout(scouts["pitching"]);
        if (battingHired)
        {
            staff.SetNewBattingScout(scouts["batting"]);
        }

        // The team and the third argument are null, so a report can be made without either.
        var report = _engine.OnDraftProspectScouted(Prospect(position), null, null)!;

        Assert.Equal(scouts[reporter].Id, report.ScoutId);
        Assert.Equal(ScoutingReport.ScoutingReportAccuracy.MEDIUM, report.AccuracyLevel);
        Assert.Equal(1, scouts["leader"].ScoutedPlayers);
        Assert.Equal(1, scouts[reporter].ScoutedPlayers);
        // The sum of 2 shows that the prospect counts once for the leader and once for the
        // reporter, and that the remaining scout gets nothing.
        Assert.Equal(2, scouts.Values.Sum(scout => scout.ScoutedPlayers));
    }

    [Fact]
    public void A_sure_scout_reports_his_plain_estimate_and_without_a_position_scout_the_report_is_blind()
    {
        var prospect = Prospect(FootballPlayer.POSITION_LINEBACKER);
        var sure = new DraftScout { PitchingSkill = 95 };
        _engine.GetDraftScouts().SetNewLeader(new DraftScout { LeaderSkill = 40 });
        _engine.GetDraftScouts().SetNewPitchingScout(sure);
        // The same seed is set twice: once to take the estimate here, once for the report, so that
        // both start from the same draws and can be compared.
        RandomExtension.Seed(3);
        var (estimate, _) = _engine.GetProspectRating(sure, prospect, ScoutingReport.ScoutingReportAccuracy.MEDIUM);
        RandomExtension.Seed(3);

        var report = _engine.OnDraftProspectScouted(prospect, null, null)!;

        // With a pitching skill of 95 the estimate goes through unvaried at factor 1, apart from
        // the cap: an estimate of 62 stays 62, one of 90 becomes 80.
        Assert.Equal((Math.Min(80, estimate), 1f), (report.Rating, report.VariationFactor));

        // Removing him leaves both position jobs empty. The leader is still there but does not
        // sign the report, so its scout id is null and its accuracy falls to LOW.
        _engine.GetDraftScouts().RetireDraftScout(sure);
        var blind = _engine.OnDraftProspectScouted(prospect, null, null)!;
        Assert.Null(blind.ScoutId);
        Assert.Equal(ScoutingReport.ScoutingReportAccuracy.LOW, blind.AccuracyLevel);
        // Without a position scout the factor may move by half in either direction, so a blind
        // report can stray far from the plain estimate.
        Assert.InRange(blind.VariationFactor, 0.5f, 1.5f);
    }

    // Over many seeded prospects of every position and staffs of every skill, no report rates above 80.
    [Fact]
    public void Reports_never_rate_a_prospect_above_80()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            RandomExtension.Seed(seed);
            var staff = new DraftScouts();
            staff.SetNewLeader(new DraftScout { LeaderSkill = RandomExtension.NextInt(0, 100) });
            // Personality and accuracy are drawn by number and cast to their enums, so the cap is
            // tried with varied settings besides the skills.
            staff.SetNewPitchingScout(new DraftScout { PitchingSkill = RandomExtension.NextInt(0, 100), Personality = (Npc.PersonalityArchetype)RandomExtension.NextInt(0, 12) });
            staff.SetNewBattingScout(new DraftScout { BattingSkill = RandomExtension.NextInt(0, 100), ScoutingAccuracy = (ScoutingReport.ScoutingReportAccuracy)RandomExtension.NextInt(0, 2) });
            // Replaces the engine's staff with this seed's one. Otherwise every round would report
            // with the same scouts.
            _engine.ImportDraftGameSave(staff);
            var prospect = FootballPlayer.generatePlayer("Mensah", RandomExtension.NextInt(0, 15), RandomExtension.NextInt(0, 3), 0);

            var report = _engine.OnDraftProspectScouted(prospect, _coachTeam, null)!;

            Assert.InRange(report.Rating, 0, 80);
        }
    }

    [Fact]
    public void A_player_who_retires_may_turn_scout_with_the_skills_of_his_career()
    {
        // A chance of 100 makes the change of career certain, so no seed is needed. Setting it to
        // 0 further down rules it out.
        _assets.Scouting.ProbabilityForRetiredToScout = 100;
        var player = FootballPlayer.generatePlayer("Halvorsen", FootballPlayer.POSITION_WIDE_RECEIVER, 3, 0);
        player.Nickname = "Glue Hands";
        // Without a home city the scout takes one from the list passed in. That list has one
        // entry, so the result is known.
        player.OriginCity = null;

        Assert.True(_engine.OnPlayerRetires(player, ["Marrow Bay"]));

        var scout = Assert.Single(_engine.GetDraftScouts().ListAvailableScouts);
        Assert.Equal(("Halvorsen", "Glue Hands", "Marrow Bay", player.Age), (scout.Name, scout.Nickname, scout.OriginCity, scout.Age));
        // The player was generated at level 3, and that career earns him the all-star title as a
        // scout.
        Assert.Contains(DraftScout.TITLE_ALL_STAR, scout.ListTitles!);
        // The skills are checked as lower limits because the rest may vary. A receiver's
        // experience goes into batting, the side that reports on receivers.
        Assert.True(scout.LeaderSkill >= 15 && scout.BattingSkill >= 21);
        AssertReadable(scout.Bio!);

        _assets.Scouting.ProbabilityForRetiredToScout = 0;
        Assert.False(_engine.OnPlayerRetires(player, ["Marrow Bay"]));
    }

    /// <summary>
    /// The level is fixed to rookie, so tests that use this differ by position alone.
    /// </summary>
    private static FootballPlayer Prospect(int position)
    {
        var prospect = FootballPlayer.generatePlayer("Okonkwo", position, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0);
        return prospect;
    }

    private static void AssertReadable(string text)
    {
        Assert.False(string.IsNullOrWhiteSpace(text));
        // Besides the tokens, this looks for traces of the template syntax, braces and bars, and
        // for double spaces left by an empty filler.
        foreach (var token in new[] { "NICKNAME", "FNAME", "NAME", "AGE", "OCITY", "JOB", "TEAMSIZE", "COMPANY", "NEWSPAPER", "BOOK", "FAKETEAM", "EPITHET", "UHEA", "HEA", "OWN", "HER", "{", "}", "|", "  " })
        {
            Assert.DoesNotContain(token, text, StringComparison.Ordinal);
        }
    }
}

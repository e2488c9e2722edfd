/*
 * Checks the rules that open and close a season's windows (draft, trades, international scouting),
 * rank teams in the playoffs, enable skills, keep a coach in his job and start a season. Each test
 * sets the season's public state directly and then reads one property or method, so no games or
 * days are simulated. xUnit builds a new instance per case, so every row starts from a fresh
 * season.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class SeasonWindowsTests
{
    private readonly TestSeason _season = new(new SeasonConfig());

    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, false, true)]
    [InlineData(13, false, true)]
    [InlineData(14, false, false)]
    [InlineData(10, true, false)]
    [InlineData(12, true, false)]
    public void The_draft_is_open_four_days_from_the_draft_day_until_the_user_drafts(int day, bool hasDrafted, bool expected)
    {
        // Days 10 to 13 are the open window, with 9 and 14 just outside. The draft day itself
        // isn't set here, so the rows rest on the season's defaults. Having drafted closes the
        // window even on day 10.
        _season.CurrentDay = day;
        _season.SetHasDraftedPlayers(hasDrafted);

        Assert.Equal(expected, _season.IsDraftOpen);
    }

    [Theory]
    [InlineData(44, false, 0, true)]
    [InlineData(45, false, 0, false)]
    [InlineData(0, true, 0, false)]
    [InlineData(0, true, 3, false)]
    [InlineData(0, true, 4, true)]
    [InlineData(45, true, 4, false)]
    public void Trades_are_open_until_day_44_and_from_the_fifth_offseason_day(int day, bool isOffseason, int offseasonDay, bool expected)
    {
        // The day limit and the offseason rule must both hold: the last row is closed on day 45
        // although offseason day 4 has been reached. Offseason days count from 0, so 4 is the
        // fifth day.
        _season.CurrentDay = day;
        _season.IsOffseason = isOffseason;
        _season.OffseasonDay = offseasonDay;

        Assert.Equal(expected, _season.AreTradesOpen());
    }

    [Theory]
    [InlineData("regular", 46, true)]
    [InlineData("regular", 45, false)]
    [InlineData("preseason", 50, false)]
    [InlineData("offseason", 50, false)]
    [InlineData("playoffs", 50, false)]
    [InlineData("college", 50, false)]
    public void International_scouting_is_open_late_in_the_regular_season_outside_the_college_mode(string phase, int day, bool expected)
    {
        _season.CurrentDay = day;
        // The phase word is turned into flags, and "regular" matches none of them. The closed
        // phases all use day 50, past the opening at 46, so the phase alone is what closes them.
        _season.IsPreseason = phase == "preseason";
        _season.IsOffseason = phase == "offseason";
        _season.seasonType = phase == "playoffs" ? Season.SEASON_TYPE_PLAYOFFS : Season.SEASON_TYPE_LEAGUE;
        _season.SeasonConfig!.SpecialSelectedGameMode = phase == "college" ? SeasonConfig.SpecialGameMode.College : SeasonConfig.SpecialGameMode.None;

        Assert.Equal(expected, _season.IsInternationalScoutingOpen);
    }

    [Theory]
    [InlineData("CHAMP", 1)]
    [InlineData("FINALIST", 2)]
    [InlineData("SEMI", 3)]
    [InlineData("OUT", -1)]
    [InlineData("NAMED", -1)]
    public void The_playoffs_ranking_needs_the_playoffs_before_the_title_counts(string teamId, int expected)
    {
        // CHAMP is in both lists and holds the title, FINALIST reaches the finale, SEMI just the
        // playoffs. The NAMED row makes the champion a team absent from the playoffs list and
        // still expects -1, so membership is tested before the title.
        _season.ListPlayoffsTeamIds = ["CHAMP", "FINALIST", "SEMI"];
        _season.ListPlayoffsFinaleTeamIds = ["FINALIST", "CHAMP"];
        _season.PlayoffsChampionTeamId = teamId == "NAMED" ? "NAMED" : "CHAMP";

        Assert.Equal(expected, _season.GetTeamPlayoffsRanking(teamId));
    }

    [Theory]
    [InlineData(SeasonConfig.SpecialGameMode.None, false, false, false)]
    [InlineData(SeasonConfig.SpecialGameMode.Arcade, false, false, false)]
    [InlineData(SeasonConfig.SpecialGameMode.EpicTiers, false, false, true)]
    [InlineData(SeasonConfig.SpecialGameMode.College, false, false, true)]
    [InlineData(SeasonConfig.SpecialGameMode.None, true, false, true)]
    [InlineData(SeasonConfig.SpecialGameMode.None, false, true, true)]
    public void Skills_count_in_the_special_modes_the_franchise_player_mode_or_when_forced(
        SeasonConfig.SpecialGameMode mode, bool isFranchisePlayer, bool isForced, bool expected)
    {
        // SetConfig replaces the config given at construction. Arcade is a mode other than None
        // and still leaves skills off.
        _season.SetConfig(new SeasonConfig { SpecialSelectedGameMode = mode, IsMyFranchisePlayerMode = isFranchisePlayer, AreSkillsForcedEnabled = isForced });

        Assert.Equal(expected, _season.AreSkillsEnabled);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-2, false)]
    public void The_coach_keeps_his_team_while_the_owner_reputation_is_above_0(int ownerReputation, bool expected)
    {
        Assert.Equal(expected, _season.CanKeepTeamInCareerMode(new PlayerProfile { OwnerReputation = ownerReputation }));
    }

    [Fact]
    public void Starting_a_season_gives_it_a_fresh_id_at_day_0_and_a_started_game_marks_the_day_to_finish()
    {
        // A day other than 0 makes the reset by StartSeason visible.
        _season.CurrentDay = 5;

        _season.StartSeason();
        var firstId = _season.Id;
        _season.StartSeason();
        _season.PrepareToFinishDay();

        Assert.True(Guid.TryParse(firstId, out _));
        Assert.NotEqual(firstId, _season.Id);
        Assert.Equal((0, true), (_season.CurrentDay, _season.HasToFinishDay));
    }
}

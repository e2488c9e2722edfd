/*
 * Moves the coach or the career player from one team to another in a seeded league and checks the
 * teams, the profile, the messages and the store. The constructor starts the league and picks the
 * two teams, so each test case gets a fresh slot, which Dispose releases. The career player's move
 * is checked in memory and must write nothing, while the coach's move must survive a restart.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Tests.Core;

public sealed class FacadeTeamChangeTests : IDisposable
{
    private readonly FacadeSlot _slot = new();
    private readonly FootballSeason _season;
    private readonly FootballTeam _coachTeam;
    private readonly FootballTeam _newTeam;

    public FacadeTeamChangeTests()
    {
        _season = _slot.StartLeague(13);
        _coachTeam = _season.getTeamById(EngineSession.Current.Data.GetPlayer()!.TeamId!)!;
        // The first team that is not the coach's own, so the two are distinct and the choice
        // repeats with the seed.
        _newTeam = _season.ListTeams.First(team => team.Id != _coachTeam.Id);
    }

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// With 300 against 100 the new team takes 300 and the old one drops to 0. With 100 against
    /// 300, or 200 each, both keep what they had, so the comparison is strict.
    /// </summary>
    [Theory]
    [InlineData(300, 100, 300, 0)]
    [InlineData(100, 300, 300, 100)]
    [InlineData(200, 200, 200, 200)]
    public void The_career_player_moves_and_the_new_team_takes_over_skill_points_only_when_it_had_fewer(int coachPoints, int newPoints, int newAfter, int coachAfter)
    {
        _coachTeam.SkillPoints = coachPoints;
        _newTeam.SkillPoints = newPoints;
        var careerPlayer = _coachTeam.ListPlayers[2];
        var writes = _slot.Saver.Writes.Count;

        ZorEngine.ChangeTeamInFranchiseMode(_slot.Session, _season, new MyFranchisePlayer { PlayerId = careerPlayer.Id }, _coachTeam, _newTeam);

        Assert.Contains(careerPlayer, _newTeam.ListPlayers);
        Assert.DoesNotContain(careerPlayer, _coachTeam.ListPlayers);
        Assert.Equal(2, careerPlayer.CurrentContract!.duration);
        Assert.Equal((newAfter, coachAfter), (_newTeam.SkillPoints, _coachTeam.SkillPoints));
        Assert.Equal(_newTeam.Id, EngineSession.Current.Data.GetPlayer()!.TeamId);
        // The move leaves saving to its caller: the write count must equal the one taken just
        // before the call.
        Assert.Equal(writes, _slot.Saver.Writes.Count);
    }

    [Fact]
    public void The_coach_moves_with_his_name_and_farm_team_and_the_move_is_saved()
    {
        var farm = EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>();
        var farmPlayer = FootballPlayer.generatePlayer("Prospect", FootballPlayer.POSITION_SAFETY, SportsPlayer.PLAYER_LEVEL_ROOKIE, 1);
        farm.ListPlayers.Add(farmPlayer);
        _coachTeam.CoachName = "Okafor";

        ZorEngine.ChangeTeamInCareerMode<FootballPlayer>(_slot.Session, _season, _coachTeam, _newTeam);

        // The farm players stay behind with the old team, which takes them onto its roster, and
        // the farm team goes on empty under the new city.
        Assert.Contains(farmPlayer, _coachTeam.ListPlayers);
        Assert.Empty(farm.ListPlayers);
        Assert.Equal(_newTeam.City, farm.City);
        Assert.Equal("Okafor", _newTeam.CoachName);
        Assert.NotEqual("Okafor", _coachTeam.CoachName);
        // The move appends two messages in a fixed order, a personal one and then a news item, so
        // the last two are read.
        var mails = ((ZorEngine20.Narrative.BasePostmanEngine)EngineSession.Current.Data.GetPostmanEngine()!).GetListAllMessages().TakeLast(2).ToList();
        Assert.Equal((false, true), (mails[0].IsNews, mails[1].IsNews));
        Assert.All(mails, mail => Assert.Contains(MarkupText.Escape(_newTeam.teamCompleteName), mail.body, StringComparison.Ordinal));
        Assert.Contains("Okafor", mails[1].body, StringComparison.Ordinal);
        // Matches placeholders left unfilled in the text. An underscore counts as a word
        // character, so TEAM with word boundaries would not match inside OLD_TEAM, which therefore
        // has its own entry.
        Assert.All(mails, mail => Assert.DoesNotMatch(@"\b(RNAME|COACH|OLD_TEAM|TEAM)\b", mail.body!));
        var post = ((ZorEngine20.Narrative.ISocialFeed)EngineSession.Current.Data.GetPersonaEngine()!).GetListMessages()[^1].Content;
        Assert.Contains("<b>Okafor</b>", post, StringComparison.Ordinal);
        Assert.Contains(_newTeam.Name!, post, StringComparison.Ordinal);
        Assert.DoesNotMatch(@"\b(COACH|TEAM)\b", post);

        EngineSession.Current.Data.RestartGame();
        Assert.Equal(_newTeam.Id, EngineSession.Current.Data.GetPlayer()!.TeamId);
        Assert.Equal("Okafor", _slot.StoredSeason().getTeamById(_newTeam.Id)!.CoachName);
        Assert.Equal(_newTeam.City, EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>().City);
    }
}

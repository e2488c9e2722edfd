/*
 * Runs BaseballAwardEchoes on a seeded league and checks the three traces an honour can leave:
 * challenge types, new souvenirs and the personality entries that Mirel holds. A test takes a
 * season, the user's club and another club from League(), notes the souvenir count, and then calls
 * AfterVote or AfterCoachOfTheYear on the object Echoes() builds. The count has to be read before
 * that call, because the assertions skip that many souvenirs to see the new ones alone. Challenges
 * go to a recording double, while the souvenirs and Mirel belong to the slot's session.
 */
using ZorEngine20.Game;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Souvenirs;

namespace ZorEngine20.Tests.Baseball;

/// <summary>What the user's club keeps of an honour: the challenge it moves, the souvenirs and who takes pride in it.</summary>
public sealed class BaseballAwardEchoesTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();
    private readonly RecordingChallenges _challenges = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// The letters in mine say which award, P for the pitcher's and B for the batter's, names the
    /// user's club. A challenge of -1 means none may move, and souvenirsFor lists the expected
    /// souvenirs in order. In the Mvp row with "PB" the order is "B,P": the batter's souvenir comes
    /// first although the pitcher's award heads the list.
    /// </summary>
    [Theory]
    [InlineData(BaseballVote.PlayersOfWeek, "P", AwardChallengeType.PLAYER_WEEK_TITLE, "", "P")]
    [InlineData(BaseballVote.PlayersOfWeek, "PB", AwardChallengeType.PLAYER_WEEK_TITLE, "", "P")]
    [InlineData(BaseballVote.PlayersOfWeek, "B", AwardChallengeType.PLAYER_WEEK_TITLE, "", "B")]
    [InlineData(BaseballVote.PlayersOfWeek, "", -1, "", "")]
    [InlineData(BaseballVote.PlayersOfMonth, "PB", -1, "", "")]
    [InlineData(BaseballVote.Mvp, "PB", AwardChallengeType.MVP_TITLE, "B,P", "P")]
    [InlineData(BaseballVote.Mvp, "B", AwardChallengeType.MVP_TITLE, "B", "B")]
    [InlineData(BaseballVote.Mvp, "", -1, "", "")]
    [InlineData(BaseballVote.RookieOfYear, "P", -1, "P", "P")]
    [InlineData(BaseballVote.RookieOfYear, "PB", -1, "B,P", "BP")]
    public void A_pitchers_and_a_batters_honour_echo_only_for_the_users_club(BaseballVote vote, string mine, int challenge, string souvenirsFor, string proud)
    {
        var (season, user, other) = League();
        var pitcher = user.listPitchers[0];
        var batter = user.listBatters[0];
        // One vote has separate title constants for pitchers and batters. The last arm serves
        // RookieOfYear, the one remaining vote among the rows, so a row with a new vote needs its
        // own arm.
        var (pitcherTitle, batterTitle) = vote switch
        {
            BaseballVote.PlayersOfWeek => (BaseballPitcher.PITCHER_TITLE_PLAYER_WEEK, BaseballBatter.BATTER_TITLE_PLAYER_WEEK),
            BaseballVote.PlayersOfMonth => (BaseballPitcher.PITCHER_TITLE_PLAYER_MONTH, BaseballBatter.BATTER_TITLE_PLAYER_MONTH),
            BaseballVote.Mvp => (BaseballPitcher.PITCHER_TITLE_MVP, BaseballBatter.BATTER_TITLE_MVP),
            _ => (BaseballPitcher.PITCHER_TITLE_ROOKIE_YEAR, BaseballBatter.BATTER_TITLE_ROOKIE_YEAR),
        };
        // Both players come from the user's rosters even when the award names the other club, so
        // TeamId on the award is what has to decide the echo, not the roster the player is on.
        var awards = new List<BaseballAward>
        {
            new(vote, mine.Contains('P') ? user.Id : other.Id, pitcher, pitcherTitle),
            new(vote, mine.Contains('B') ? user.Id : other.Id, batter, batterTitle),
        };
        var souvenirs = _slot.Session.Souvenirs.GetListSouvenirs().Count;

        Echoes().AfterVote(season, vote, awards, user.Id);

        // Comparing the whole list also limits the number of calls: a weekly vote that honours
        // both the pitcher and the batter must still move its challenge once.
        Assert.Equal(challenge < 0 ? [] : [challenge], _challenges.Types);
        var kept = _slot.Session.Souvenirs.GetListSouvenirs().Skip(souvenirs).Select(s => s.Label).ToList();
        Assert.Equal(souvenirsFor.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(who => who == "P" ? pitcher.Id : batter.Id), kept);
        var mirel = _slot.Session.Mirel;
        Assert.Equal(proud.Contains('P'), mirel.GetNpcPersonnality(pitcher, false) != null);
        if (proud == "P")
        {
            // The pride is the pitcher's alone; a team mate's envy may touch anyone else, once.
            Assert.True(mirel.GetPersonnalities().Count <= 2);
        }
        else
        {
            // Reached when proud is empty, "B" or "BP", where the batter's entry must match
            // exactly. It is left out for "P", since the batter may be the envious team mate.
            Assert.Equal(proud.Contains('B'), mirel.GetNpcPersonnality(batter, false) != null);
        }
    }

    [Fact]
    public void A_rookie_title_given_alone_leaves_no_souvenir()
    {
        // The theory's rookie rows pass two awards and expect a souvenir even if one of them is
        // the user's. Here the list holds a single award, and that must leave neither souvenir nor
        // pride.
        var (season, user, _) = League();
        var souvenirs = _slot.Session.Souvenirs.GetListSouvenirs().Count;

        Echoes().AfterVote(season, BaseballVote.RookieOfYear, [new(BaseballVote.RookieOfYear, user.Id, user.listBatters[0], BaseballBatter.BATTER_TITLE_ROOKIE_YEAR)], user.Id);

        Assert.Equal(souvenirs, _slot.Session.Souvenirs.GetListSouvenirs().Count);
        Assert.Null(_slot.Session.Mirel.GetNpcPersonnality(user.listBatters[0], false));
    }

    [Theory]
    [InlineData(BaseballVote.PositionPlayersOfYear, SouvenirType.POSITION_YEAR)]
    [InlineData(BaseballVote.DefenderOfYear, SouvenirType.DPOY)]
    public void Each_of_the_users_position_honours_leaves_a_souvenir_of_its_holder(BaseballVote vote, SouvenirType type)
    {
        var (season, user, other) = League();
        // The other club's award sits between the user's two, so the result must skip it and still
        // keep the order of the awards. The expected labels are batters 0 and 1.
        var awards = new List<BaseballAward>
        {
            new(vote, user.Id, user.listBatters[0], 1),
            new(vote, other.Id, other.listBatters[0], 1),
            new(vote, user.Id, user.listBatters[1], 1),
        };
        var souvenirs = _slot.Session.Souvenirs.GetListSouvenirs().Count;

        Echoes().AfterVote(season, vote, awards, user.Id);

        var kept = _slot.Session.Souvenirs.GetListSouvenirs().Skip(souvenirs).ToList();
        Assert.Equal([user.listBatters[0].Id, user.listBatters[1].Id], kept.Select(s => s.Label));
        Assert.All(kept, s => Assert.Equal(type, s.Type));
        Assert.Empty(_challenges.Types);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_users_coach_of_the_year_moves_its_challenge_and_keeps_a_souvenir_of_the_season(bool isUsers)
    {
        var (_, user, other) = League();
        var profile = _slot.Session.Data.GetPlayer()!;
        var souvenirs = _slot.Session.Souvenirs.GetListSouvenirs().Count;

        Echoes().AfterCoachOfTheYear(isUsers ? user : other, profile);

        // When the other club's coach wins, the same call has to leave both the challenge list and
        // the souvenirs unchanged.
        Assert.Equal(isUsers ? [AwardChallengeType.COTY_TITLE] : [], _challenges.Types);
        var kept = _slot.Session.Souvenirs.GetListSouvenirs().Skip(souvenirs).ToList();
        Assert.Equal(isUsers ? 1 : 0, kept.Count);
        Assert.All(kept, s => Assert.Equal((SouvenirType.COTY, string.Empty, profile.SeasonsCount), (s.Type, s.Label, s.Year)));
    }

    private BaseballAwardEchoes Echoes() => new(_challenges, _slot.Session.Souvenirs, _slot.Session.Mirel);

    private (BaseballSeason Season, BaseballTeam User, BaseballTeam Other) League()
    {
        var season = _slot.StartLeague(31);
        // Seeding again after the league is built gives the tested call a fixed starting point for
        // its draws, however many the building used.
        RandomExtension.Seed(31);
        var user = season.GetBaseballTeamById(_slot.Session.Data.getPlayerTeamId()!)!;
        return (season, user, season.ListTeams.First(team => team.Id != user.Id));
    }

    private sealed class RecordingChallenges : IAwardChallenges
    {
        public List<int> Types { get; } = [];

        /// <summary>
        /// Types are kept in call order with repeats, so a second call for one honour shows up as
        /// an extra entry. A progress other than 1 fails inside the call itself.
        /// </summary>
        public void SetProgressToChallengesOfType(int type, int progress, bool shouldSave)
        {
            Assert.Equal(1, progress);
            Types.Add(type);
        }
    }
}

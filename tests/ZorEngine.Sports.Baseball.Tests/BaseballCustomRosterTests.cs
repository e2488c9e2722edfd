/*
 * Checks how a user's roster becomes batters and pitchers: limits on the input, grades turned into
 * ratings, positions, hands and avatars. Most tests build roster entries with the Player and
 * Roster helpers, convert them with the static methods of BaseballCustomRoster, and read the
 * outcome from the list or the map by city. Conversion also writes to the session's data, where
 * avatars are recorded, so each case gets its own session and temporary save folder.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using RosterPlayer = ZorEngine20.Models.Baseball.BaseballCustomRoster.BaseballCustomRosterPlayer;
using RosterTeam = ZorEngine20.Models.Baseball.BaseballCustomRoster.BaseballCustomRosterTeam;

namespace ZorEngine20.Tests.Baseball;

public sealed class BaseballCustomRosterTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// Initializers run in written order, so the session exists before the save folder; Dispose
    /// undoes the two in reverse.
    /// </summary>
    private readonly TempSaveRoot _store = new();

    public void Dispose()
    {
        _store.Dispose();
        TestSession.End();
    }

    /// <summary>
    /// One grade fills the first three stats, while the fourth is the defense on its own scale.
    /// Position 0 is first base.
    /// </summary>
    private static RosterPlayer Player(string name = "Aldana", int age = 27, int grade = 4, int defense = 50, string? avatar = null, int position = 0) =>
        new() { Name = name, Age = age, Stat1 = grade, Stat2 = grade, Stat3 = grade, Stat4 = defense, Avatar = avatar, Position = position };

    private static BaseballCustomRoster Roster(params RosterTeam[] teams) => new() { Version = 1, ListTeams = [.. teams] };

    /// <summary>
    /// Looks for saved files by name prefix at any depth. The folder is new for each case, so a
    /// match can only come from that case.
    /// </summary>
    private bool AvatarsSaved() => Directory.EnumerateFiles(_store.Root, DataContainer.PREFS_AVATARS + "*", SearchOption.AllDirectories).Any();

    [Fact]
    public void The_first_team_of_a_city_wins()
    {
        // Harbor appears twice with different batters, so merging the two or letting the later one
        // win would show. Upton's null list must convert to an empty one instead of throwing.
        var roster = Roster(
            new RosterTeam { City = "Harbor", ListBatters = [Player("First")] },
            new RosterTeam { City = "Harbor", ListBatters = [Player("Second"), Player("Third")] },
            new RosterTeam { City = "Upton", ListBatters = null });

        var batters = BaseballCustomRoster.TransformModDataIntoListExistingBatters(roster, Session.Data);

        Assert.Equal(["First"], batters["Harbor"].Select(b => b.Name));
        Assert.Empty(batters["Upton"]);
        Assert.Equal("First", roster.GetTeamFromCity("Harbor")!.ListBatters![0].Name);
        // City lookup is case-sensitive.
        Assert.Null(roster.GetTeamFromCity("harbor"));
    }

    /// <summary>
    /// Values outside the bounds move to the nearest one instead of being refused: age 12 becomes
    /// 17 and jersey 150 becomes 99.
    /// </summary>
    [Theory]
    [InlineData(12, -1, 17, 0)]
    [InlineData(60, 150, 45, 99)]
    [InlineData(30, 42, 30, 42)]
    public void Age_and_jersey_are_kept_within_their_bounds(int age, int jersey, int expectedAge, int expectedJersey)
    {
        var player = Player(age: age);
        player.Jersey = jersey;
        var batters = new List<BaseballBatter>();

        BaseballCustomRoster.TransformRosterBattersToBatters([player], false, batters, Session.Data);

        Assert.Equal((expectedAge, expectedJersey), (batters[0].Age, batters[0].JerseyNumber));
    }

    /// <summary>
    /// The rows sit on both sides of each boundary. Grades 5, 5, 5 with defense 15 give (225 + 15)
    /// / 4 = 60, which is elite, while defense 14 gives 59 after integer division and stays normal.
    /// Grades 7, 7, 6 turn from elite at 79 to all-star at 80.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(7, 7, 7, 20, SportsPlayer.PLAYER_LEVEL_ALL_STAR)]
    [InlineData(5, 5, 5, 15, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(5, 5, 5, 14, SportsPlayer.PLAYER_LEVEL_NORMAL)]
    [InlineData(7, 7, 6, 19, SportsPlayer.PLAYER_LEVEL_ELITE)]
    [InlineData(7, 7, 6, 20, SportsPlayer.PLAYER_LEVEL_ALL_STAR)]
    public void The_level_counts_fifteen_a_grade_plus_the_defense(int stat1, int stat2, int stat3, int stat4, int level)
    {
        var player = new RosterPlayer { Stat1 = stat1, Stat2 = stat2, Stat3 = stat3, Stat4 = stat4 };

        Assert.Equal(level, BaseballCustomRoster.GetPlayerLevel(player));
        Assert.Equal((((stat1 + stat2 + stat3) * 15) + stat4) / 4, player.GetAverageStat());
    }

    // The batter generator turns a few batters into designated hitters; a roster's player must keep his place.
    [Theory]
    [InlineData(3, "SS")]
    [InlineData(7, "C")]
    [InlineData(8, "DH")]
    public void A_roster_batter_always_plays_the_position_the_roster_gives_him(int index, string position)
    {
        var batters = new List<BaseballBatter>();

        BaseballCustomRoster.TransformRosterBattersToBatters([.. Enumerable.Range(0, 40).Select(_ => Player(position: index))], false, batters, Session.Data);
        // The second call uses the same list, so the total of 80 shows that converting appends to
        // the list and does not clear it.
        BaseballCustomRoster.TransformRosterBattersToBatters([.. Enumerable.Range(0, 40).Select(_ => Player(position: index))], false, batters, Session.Data);

        Assert.Equal(80, batters.Count);
        Assert.All(batters, batter => Assert.Equal(position, batter.preferedPosition));
    }

    [Theory]
    [InlineData(0, "1B")]
    [InlineData(3, "SS")]
    [InlineData(7, "C")]
    [InlineData(8, "DH")]
    [InlineData(9, "1B")]
    [InlineData(-1, "1B")]
    public void The_position_index_names_a_position_and_anything_else_is_first_base(int index, string position) =>
        Assert.Equal(position, BaseballCustomRoster.GetBatterPositionFromIndex(index));

    /// <summary>
    /// Neighbouring grades may share a bound, as 1 and 2 do at 30, and nothing falls between 40 and
    /// 50. Grades outside 1 to 7 draw from 1 to 20.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 30)]
    [InlineData(2, 30, 40)]
    [InlineData(3, 50, 60)]
    [InlineData(4, 60, 70)]
    [InlineData(5, 70, 80)]
    [InlineData(6, 80, 90)]
    [InlineData(7, 90, 99)]
    [InlineData(0, 1, 20)]
    [InlineData(8, 1, 20)]
    public void A_grade_draws_its_rating_with_both_bounds_included(int grade, int min, int max)
    {
        // The fixed seed makes the draws repeatable, and 2000 of them over so narrow a range are
        // enough to reach both ends.
        RandomExtension.Seed(grade);
        var ratings = Enumerable.Range(0, 2000).Select(_ => BaseballCustomRoster.ConvertGradeToRating(grade)).ToList();

        Assert.Equal((min, max), (ratings.Min(), ratings.Max()));
    }

    /// <summary>
    /// The refused http address differs from the accepted one only in its scheme, and the relative
    /// path is refused although it ends in an image name.
    /// </summary>
    [Theory]
    [InlineData("not an image", false)]
    [InlineData("http://example.org/face.png", false)]
    [InlineData("default/../../secret.png", false)]
    [InlineData("https://example.org/face.png", true)]
    public void Only_a_valid_avatar_is_recorded_and_only_then_is_the_avatar_map_saved(string avatar, bool kept)
    {
        var roster = Roster(new RosterTeam { City = "Harbor", ListPitchers = [Player(avatar: avatar)] });

        var pitchers = BaseballCustomRoster.TransformModDataIntoListExistingPitchers(roster, Session.Data);

        Assert.Equal(kept ? avatar : null, Session.Data.GetPlayerAvatar(pitchers["Harbor"][0].Id));
        // A refused avatar must not cause a write either, so the save folder is checked as well as
        // the session's map.
        Assert.Equal(kept, AvatarsSaved());
    }

    [Theory]
    [InlineData(9, 5)]
    [InlineData(-2, 0)]
    [InlineData(3, 3)]
    public void The_potential_of_a_users_roster_is_kept_within_zero_and_five(int potential, int expected)
    {
        var player = Player();
        player.Potential = potential;
        var pitchers = new List<BaseballPitcher>();

        BaseballCustomRoster.TransformRosterPitchersToPitchers([player], false, pitchers, Session.Data);

        Assert.Equal(expected, pitchers[0].Potential);
    }

    [Fact]
    public void A_users_roster_is_read_within_its_limits_of_names_players_and_teams()
    {
        // Each limit is exceeded on purpose: 70 teams, 55 batters in the first team and names of
        // 100 characters.
        var teams = Enumerable.Range(0, 70).Select(i => new RosterTeam
        {
            City = "City" + i,
            ListBatters = [.. Enumerable.Range(0, i == 0 ? 55 : 1).Select(_ => Player(new string('x', 100)))],
        }).ToArray();

        var batters = BaseballCustomRoster.TransformModDataIntoListExistingBatters(Roster(teams), Session.Data);

        Assert.Equal(BaseballCustomRoster.MaxTeams, batters.Count);
        Assert.Equal(BaseballCustomRoster.MaxPlayersPerSide, batters["City0"].Count);
        Assert.All(batters["City0"], b => Assert.Equal(BaseballCustomRoster.MaxNameLength, b.Name.Length));
        // The team limit also holds for lookup by city: City65 is in the roster as its 66th team
        // but is not found.
        Assert.Null(Roster(teams).GetTeamFromCity("City65"));
    }

    [Fact]
    public void The_hand_is_applied_only_when_the_roster_gives_one()
    {
        RandomExtension.Seed(5);
        var players = Enumerable.Range(0, 40).Select(i =>
        {
            // Even players state a hand, left for multiples of 4 and right for the rest: player 0
            // is left, player 2 right. Odd players state none.
            var player = Player();
            (player.HasSpecificHand, player.IsLefty) = (i % 2 == 0, i % 4 == 0);
            return player;
        }).ToList();
        var batters = new List<BaseballBatter>();

        BaseballCustomRoster.TransformRosterBattersToBatters(players, false, batters, Session.Data);

        // Steps by two because the odd players' hands are left to the generator and have no
        // expected value.
        for (var i = 0; i < 40; i += 2)
        {
            Assert.Equal(i % 4 == 0 ? BaseballPlayer.HAND_LEFT : BaseballPlayer.HAND_RIGHT, batters[i].hand);
        }
    }

    [Fact]
    public void The_grades_become_the_base_career_rates_and_the_defense()
    {
        RandomExtension.Seed(9);
        var batters = new List<BaseballBatter>();
        var pitchers = new List<BaseballPitcher>();
        // The defense of 120 is above the scale on purpose and must come out as 99.
        var strong = Player(grade: 7, defense: 120);
        var weak = Player(grade: 1, defense: 30);

        BaseballCustomRoster.TransformRosterBattersToBatters([strong, weak], false, batters, Session.Data);
        BaseballCustomRoster.TransformRosterPitchersToPitchers([strong, weak], false, pitchers, Session.Data);

        Assert.Equal((99, 30), (batters[0].DefenseRating, batters[1].DefenseRating));
        Assert.InRange(batters[0].BaseBattingAverage, 0.3, 0.31);
        Assert.InRange(batters[1].BaseBattingAverage, 0.23, 0.24);
        // A lower earned run average is better, so the pitcher with grade 7 must have the smaller
        // one.
        Assert.True(pitchers[0].BaseCareerEra < pitchers[1].BaseCareerEra);
        Assert.Equal(SportsPlayer.PLAYER_LEVEL_ALL_STAR, pitchers[0].PlayerLevel);
    }

    [Fact]
    public void The_shipped_sample_roster_converts_every_team()
    {
        RandomExtension.Seed(2);
        var roster = JsonConverter.FromResFile<BaseballCustomRoster>("Data/Rosters/SampleCustomRoster");

        var batters = BaseballCustomRoster.TransformModDataIntoListExistingBatters(roster, Session.Data);
        var pitchers = BaseballCustomRoster.TransformModDataIntoListExistingPitchers(roster, Session.Data);

        Assert.NotEmpty(roster.ListTeams);
        Assert.All(roster.ListTeams, team =>
        {
            // The full name lists are compared in order, so the sample has to stay within the
            // limits on teams, players and name length, and a repeated city with other players
            // would fail.
            Assert.Equal(team.ListBatters!.Select(p => p.Name), batters[team.City!].Select(b => b.Name));
            Assert.Equal(team.ListPitchers!.Select(p => p.IsStarter), pitchers[team.City!].Select(p => p.IsStarter));
            Assert.All(team.ListBatters!.Concat(team.ListPitchers!), p =>
            {
                // A grade outside 1 to 7 would still convert, through the fallback range, so the
                // sample's own values are checked directly.
                Assert.InRange(p.Stat1, 1, 7);
                Assert.InRange(p.Stat4, 0, 99);
                Assert.False(string.IsNullOrWhiteSpace(p.Name));
            });
        });
        Assert.All(roster.ListTeams.SelectMany(t => t.ListPitchers!), p => Assert.True(p.IsPitcher));
    }
}

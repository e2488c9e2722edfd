/*
 * Checks that players are added to the season's hall of fame by team id, and that the overload
 * taking teams also sends a mail on request.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class HallOfFameTests
{
    private readonly TestTeam _team = new("Seattle", "Comets");
    /// <summary>
    /// The map starts as null, so adding the first player has to create both the map and the team's
    /// list.
    /// </summary>
    private readonly TestSeason _season = new(new SeasonConfig()) { MapHallOfFame = null };
    private readonly RecordingSeasonPostman _postman = new();

    [Fact]
    public void A_missing_hall_and_team_entry_are_created_and_players_append_without_a_duplicate_test()
    {
        var legend = new TestPlayer { Name = "Stone" };

        _season.AddPlayerToHallOfFame(_team.Id, legend);
        _season.AddPlayerToHallOfFame(_team.Id, legend);
        _season.AddPlayerToHallOfFame("OTHER", new TestPlayer());

        // The same player added twice is listed twice: the method appends without looking for him.
        Assert.Equal([legend, legend], _season.MapHallOfFame![_team.Id]);
        Assert.Single(_season.MapHallOfFame["OTHER"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hall_of_fame_mail_goes_out_only_when_asked(bool sendMessage)
    {
        var legend = new TestPlayer { Name = "Stone" };

        _season.AddPlayerToHallOfFame(_team, new TestTeam(), legend, _postman, sendMessage);

        // The player enters the hall in both rows. The flag decides only about the mail.
        Assert.Same(legend, Assert.Single(_season.MapHallOfFame![_team.Id]));
        Assert.Equal(sendMessage ? [(_team, legend)] : [], _postman.HofMails.Select(m => ((TestTeam)m.Team, (TestPlayer)m.Player)));
    }
}

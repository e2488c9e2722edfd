/*
 * Checks that farm teams and generator definitions survive being saved, by serializing them with
 * the game's save options and comparing the copy. KeyedGraph fills the records and compares them,
 * so the tests needn't name each field.
 */
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models.Minor;

public sealed class MinorTeamSaveTests
{
    [Fact]
    public void A_filled_farm_team_with_coaches_clubs_and_players_comes_back_whole()
    {
        var team = KeyedGraph.Fill(new FootballMinorTeam());
        // The coach, candidates, clubs and players are attached after the team's own fill, so that
        // the nested records are filled too and the fill can't replace them.
        team.MinorCoach = KeyedGraph.Fill(new MinorCoach(), 50);
        team.MinorCoach.GetSkills().Add(KeyedGraph.Fill(new MinorCoachSkill(), 90));
        team.listAvailableCoaches = [KeyedGraph.Fill(new MinorCoach(), 100)];
        team.ListAiTeams.Add(KeyedGraph.Fill(new AiMinorTeam(), 150));
        team.ListPlayers.Add(KeyedGraph.Fill(new FootballPlayer(), 200));

        var copy = RoundTrip(team);

        KeyedGraph.AssertEqual(team, copy);
    }

    [Fact]
    public void A_farm_team_saved_as_its_base_comes_back_as_the_football_farm_team()
    {
        // The declared base type matters: it makes the serializer write a MinorTeam, so the bytes
        // must tell which subtype to rebuild. With var, the concrete type would be used and this
        // would go untested.
        MinorTeam team = new FootballMinorTeam("Gulls", "teal") { Wins = 3 };
        ((FootballMinorTeam)team).ListPlayers.Add(new FootballPlayer { Name = "Dray" });

        var copy = MessagePackSerializer.Deserialize<MinorTeam>(MessagePackSerializer.Serialize(team, SaveFormat.Options), SaveFormat.Options);

        var football = Assert.IsType<FootballMinorTeam>(copy);
        Assert.Equal(("Gulls", "teal", 3, "Dray"), (football.Name, football.Color, football.Wins, football.ListPlayers[0].Name));
    }

    [Fact]
    public void A_generator_definition_keeps_its_saved_fields()
    {
        var generator = KeyedGraph.Fill(new IdleGenerator());

        KeyedGraph.AssertEqual(generator, RoundTrip(generator));
    }

    /// <summary>
    /// T comes from the static type of the argument, and the same options serve both directions.
    /// </summary>
    private static T RoundTrip<T>(T record) =>
        MessagePackSerializer.Deserialize<T>(MessagePackSerializer.Serialize(record, SaveFormat.Options), SaveFormat.Options);
}

using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FarmTeamSeasonTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    public async Task The_farm_team_plays_after_each_regular_season_game_of_the_coach_team_only(int seed)
    {
        var userTeam = LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST);
        var season = LeagueSlot.CreateAndSave(seed, userTeam);
        var profile = EngineSession.Current.Data.GetPlayer()!;

        await FootballSeasonRunner.PlayRegularSeasonAndPlayoffs(_slot.Session, season, userTeam.Id, profile);

        // Forget the cache so the record comes from the slot: the farm team must have been saved as it played.
        EngineSession.Current.Data.RestartGame();
        var farm = EngineSession.Current.Data.GetMinorTeam<FootballMinorTeam>();
        Assert.Equal(FootballGameConsts.SEASON_LENGTH, farm.Wins + farm.Losses);
    }
}

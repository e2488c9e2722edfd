/*
 * Base of the cup types that the store tests save and load. Members that would run a cup throw
 * NotSupportedException, so an unexpected call from the engine shows up at once, while the getters
 * for team ids, teams and game days return empty lists and may be called.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Features.Cup;

/// <summary>Cups that are only stored: the store never plays them.</summary>
public abstract class StoredCup : WorldCup
{
    public override void GenerateTeams<T>(Season season) => throw new NotSupportedException();

    public override List<int> GetListInterestedTeamsForCoach(Season season, SportsTeam coachTeam) => throw new NotSupportedException();

    public override List<string> GetListTeamIds() => [];

    public override List<T> GetListTeams<T>() => [];

    public override void AddGamescoreToGameDay(GameDay gameDay, GameScore gameScore) => throw new NotSupportedException();

    public override void GenerateCurrentDayGames() => throw new NotSupportedException();

    public override List<T> GetListGameDays<T>() => [];

    public override void StartPlayoffs() => throw new NotSupportedException();

    public override void StartPlayoffsFinale() => throw new NotSupportedException();
}

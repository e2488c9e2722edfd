using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The training points a won online game pays the coached team, with the season saved; the value is the team's new
/// total. Online games change nothing else of the league, so this is their one save.
/// </summary>
internal sealed class OnlineBonusCommand(FootballTeam team, int points) : SessionCommand<int>("online bonus")
{
    private readonly FootballTeam _team = team ?? throw new ArgumentNullException(nameof(team));

    // A missing or zero bonus pays nothing and has nothing to save.
    protected internal override CommandRefusal? Validate(EngineSession session) => points > 0 ? null : CommandRefusal.Silent;

    protected internal override int Apply(EngineSession session)
    {
        _team.AddTrainingPoints(points);
        return _team.TrainingPoints;
    }

    protected internal override void Save(EngineSession session, int result) => session.Football.SaveSeason(false);
}

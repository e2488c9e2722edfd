using CollegeCup = ZorEngine20.Models.MyPlayer.MyPlayerCollegeCupGeneric<global::FootballTeam, global::FootballGameDay, global::FootballGameScore>;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>Ends the finished college cup and drafts the career player; the value is his pick. Refused before the cup ends or once the intro was played.</summary>
    public Task<CommandResult<int>> FinishCareerCollegeCup(FootballSeason season, CollegeCup cup) => Run(new CareerCollegeCupCommand(season, cup));
}

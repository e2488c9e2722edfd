using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The dated events of a league's day that change the league, shared by the sports: at most one injury a day in
/// the heart of the regular season (by the sport's <see cref="InjuryRule"/>), and the preseason's cover athlete.
/// </summary>
public sealed class LeagueDayEvents<TTeam, TPlayer>
    where TTeam : RosterTeam<TPlayer>
    where TPlayer : SportsPlayer
{
    public const int InjuryFirstDay = 8;
    public const int InjuryMarginToSeasonEnd = 8;
    public const int InjuryChance = 20;
    public const int CoverAthleteDay = 4;
    private const int CoverCandidates = 3;

    private readonly LeagueSeason<TTeam> _season;
    private readonly Action<TTeam> _reorganize;
    private readonly InjuryRule _injuries;

    /// <summary>A league's events with its own reorganisation of an injured player's team and its injury rule.</summary>
    public LeagueDayEvents(LeagueSeason<TTeam> season, Action<TTeam> reorganize, InjuryRule injuries)
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _reorganize = reorganize ?? throw new ArgumentNullException(nameof(reorganize));
        _injuries = injuries ?? throw new ArgumentNullException(nameof(injuries));
    }

    /// <summary>
    /// At most one injury a day, by the league's rule; a legend (and, where the rule says so, an injured player) is
    /// spared. A team other than the user's reorganises; the injured player is answered, none without an injury.
    /// </summary>
    public TPlayer? ManageInjuries(string? playerTeamId)
    {
        if (!CanInjure() || RandomExtension.RollD100() > _injuries.MaxInjuringRoll || _season.ListTeams.Count == 0)
        {
            return null;
        }

        var team = _season.ListTeams.Sample();
        var roster = team.ListPlayers;
        if (roster.Count == 0)
        {
            return null;
        }

        var player = roster.Sample();
        if (!string.IsNullOrEmpty(player.UniqueId) || (_injuries.SparesInjured && player.IsInjured()))
        {
            return null;
        }

        var hard = _season.SeasonConfig?.AreHardInjuriesEnabled == true;
        player.GetAnInjury(hard, _injuries.DaysOut(player, hard));
        if (team.Id != playerTeamId)
        {
            _reorganize(team);
        }

        Logger.Log(player.Name + " got an injury for " + player.InjuryDays + " days");
        return player;
    }

    /// <summary>Whether today can bring an injury.</summary>
    public bool CanInjure() =>
        _season.AreInjuriesEnabled && !_season.IsOffseason && !_season.IsPreseason && !_season.IsInPlayoffs
        && _season.CurrentDay >= _injuries.FirstDay && Math.Abs(_season.DaysInSeason - _season.CurrentDay) >= _injuries.MarginToSeasonEnd;

    /// <summary>
    /// Whether the day's news ends with its phase: nothing happens in the offseason, and the preseason has only its
    /// cover athlete, chosen here.
    /// </summary>
    public bool EndsNewsInQuietPhase()
    {
        if (_season.IsOffseason)
        {
            return true;
        }

        if (!_season.IsPreseason)
        {
            return false;
        }

        ChooseCoverAthlete();
        return true;
    }

    /// <summary>On the fourth preseason day one of the three best players of one of the three most popular teams covers the year's game.</summary>
    public void ChooseCoverAthlete()
    {
        if (!_season.IsPreseason || _season.CurrentDay != CoverAthleteDay || _season.ListTeams.Count == 0)
        {
            return;
        }

        var team = StableSort.ByDescending(_season.ListTeams, team => team.Popularity).Take(CoverCandidates).ToList().Sample();
        var best = StableSort.ByDescending(team.ListPlayers, player => player.GetPlayerRating()).Take(CoverCandidates).ToList();
        if (best.Count > 0)
        {
            best.Sample().BecomesKwCoverAthlete();
        }
    }
}

using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Narrative;
using static ZorEngine20.Narrative.BaseProceduralTextEngine;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// The soccer inbox engine: the shared mails in soccer's words, the free-agency opening as news, the keeper of the
/// year, the best defender and the world ranking. A soccer player writes no mail about his mood.
/// </summary>
public sealed class SoccerPostmanEngine : BasePostmanEngine, ISeasonPostman, IMinorTeamPostman, IScoutPostman
{
    /// <summary>The inbox of the session's slot.</summary>
    public SoccerPostmanEngine(EngineSession session)
        : base(session)
    {
    }

    public override void Init() => ReadTemplatesOver(SoccerTexts.PostmanResource);

    public override void SendAngryPlayerMessage(SportsTeam coachTeam)
    {
    }

    public override void SendHappyPlayerMessage(SportsTeam coachTeam)
    {
    }

    /// <summary>The opening of free agency, one line per soccer player with nickname and age, as a news item.</summary>
    public override void SendFreeAgencyOpeningMessage(List<SportsPlayer> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        SendFreeAgencyOpening(players.OfType<SoccerPlayer>(), true);
    }

    /// <summary>The keeper of the year, linked, with his club.</summary>
    public void SendGoalOfYearMessage(SoccerPlayer player, SoccerTeam team)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(team);
        var template = Template(Data.ListSoccerGoalYearMessages, nameof(PostmanData.ListSoccerGoalYearMessages));
        var body = Fill(template.body, (PLAYER_TOKEN, Link(player)), (TEAM_TOKEN, LowerCompleteName(team).Bold()));
        SendGenericMessage(template.sender ?? string.Empty, template.subject ?? string.Empty, ReplaceGenderTexts(body, player), null, false);
    }

    /// <summary>The best defender of the year, linked, with his club's city and coach.</summary>
    public void SendBestDefenderMessage(SoccerPlayer player, SoccerTeam team)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(team);
        var template = Template(Data.listDefenderYearMessages, nameof(PostmanData.listDefenderYearMessages));
        var body = Fill(template.body, (PLAYER_TOKEN, Link(player)), (TEAM_TOKEN, City(team)), (COACH_TOKEN, Coach(team)));
        SendGenericMessage(template.sender ?? string.Empty, template.subject ?? string.Empty, ReplaceGenderTexts(body, player), null, false);
    }

    /// <summary>The world's best players, each with his club's city; nothing for five players or fewer.</summary>
    public void SendBestPlayersWorldRankingMessage(SoccerSeason season, List<SoccerPlayer> players)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(players);
        SendWorldRanking(players, player => season.GetPlayerTeam(player.Id), Data.ListBestBattersWorldRankingMessages, nameof(PostmanData.ListBestBattersWorldRankingMessages));
    }
}

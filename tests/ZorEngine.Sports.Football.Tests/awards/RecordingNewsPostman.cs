/*
 * Stands in for three postman interfaces at once and records calls instead of delivering mail.
 * Methods with a body append one line to Mails, so the list gives kinds and ids in call order; a
 * power ranking also stores its list of teams in Rankings. Methods with an empty body leave no
 * trace, so a test cannot learn from this object that they were called.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Football;

/// <summary>An inbox engine that keeps the day's news mails as "kind:subject" lines.</summary>
internal sealed class RecordingNewsPostman : INewsPostman, ISeasonPostman, IAwardsPostman
{
    public List<string> Mails { get; } = [];

    /// <summary>
    /// Grows in step with the "rankings:" lines in Mails: the first list here belongs to the first
    /// such line.
    /// </summary>
    public List<List<FootballTeam>> Rankings { get; } = [];

    public void Init()
    {
    }

    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    public void SendPowerRankingsMessage(List<FootballTeam> ranking, string? articleId)
    {
        // Keeps the caller's list itself, not a copy, so later changes to that list show up here
        // too.
        Rankings.Add(ranking);
        // A null article id adds nothing, which leaves the line as "rankings:".
        Mails.Add("rankings:" + articleId);
    }

    public void SendDraftBeginningMessage(SportsTeam coachTeam, SportsPlayer? headliner) => Mails.Add("draft:" + coachTeam.Id);

    public void SendPlayoffsMessage() => Mails.Add("playoffs");

    public void SendAngryPlayerMessage(SportsTeam coachTeam) => Mails.Add("angry:" + coachTeam.Id);

    public void SendNicknameMessage(SportsPlayer player, PlayerNickname nickname) => Mails.Add("nickname:" + player.Id);

    public void SendKwCoverMessage(SportsPlayer player, SportsTeam team) => Mails.Add("cover:" + player.Id);

    public void SendMyPlayerLegacyNudgehMessage(SportsTeam coachTeam, SportsPlayer? franchisePlayer) => Mails.Add("legacy:" + coachTeam.Id);

    /// <summary>
    /// Keeps only the number of teams, so a list of three gives "lottery:3".
    /// </summary>
    public void AddDraftLotteryMessage<T>(List<T> listLotteryTeams)
        where T : SportsTeam => Mails.Add("lottery:" + listLotteryTeams.Count);

    public void SendHofMessage(SportsTeam team, SportsPlayer newHofPlayer)
    {
    }

    public void SendCollegeCoachTeamDraftedPlayersMessage(SportsTeam coachTeam, List<SportsPlayer> listDraftedPlayers, List<SportsPlayer> listCoachDraftees)
    {
    }

    public void SendLegendsContestMessage(string? articleId)
    {
    }

    public void SendTeamYearMessage(string? articleId, bool isOffense)
    {
    }

    public void SendPositionPlayersOfYearMessage(string? articleId)
    {
    }

    public void SendCoachOfTheYearAwardMessage(SportsTeam team) => Mails.Add("coach:" + team.Id);
}

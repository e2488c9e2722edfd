/*
 * Takes the place of the season inbox and keeps lottery, hall-of-fame and college draft mails in
 * call order, for tests to read after running part of a season. Expiring-contract mails are
 * ignored.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Models;

/// <summary>An inbox that keeps the season's mails it is asked to send.</summary>
public sealed class RecordingSeasonPostman : ISeasonPostman
{
    public List<List<SportsTeam>> LotteryMails { get; } = [];

    public List<(SportsTeam Team, SportsPlayer Player)> HofMails { get; } = [];

    public List<(SportsTeam CoachTeam, List<SportsPlayer> Drafted, List<SportsPlayer> CoachDraftees)> CollegeDraftMails { get; } = [];

    public void Init()
    {
    }

    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    /// <summary>
    /// Copies the list, so the record survives the caller clearing or reordering its own. The teams
    /// inside are still shared objects.
    /// </summary>
    public void AddDraftLotteryMessage<T>(List<T> listLotteryTeams)
        where T : SportsTeam => LotteryMails.Add([.. listLotteryTeams]);

    public void SendHofMessage(SportsTeam team, SportsPlayer newHofPlayer) => HofMails.Add((team, newHofPlayer));

    public void SendCollegeCoachTeamDraftedPlayersMessage(SportsTeam coachTeam, List<SportsPlayer> listDraftedPlayers, List<SportsPlayer> listCoachDraftees) =>
        CollegeDraftMails.Add((coachTeam, [.. listDraftedPlayers], [.. listCoachDraftees]));
}

using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Souvenirs;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// What the user's club keeps of an in-season honour besides the title: the challenges it moves, the souvenirs of
/// its ballpark and the pride of the winner (and maybe a team mate's envy). Other clubs' honours leave nothing.
/// </summary>
// The feed posts, mails and articles of these votes belong to the baseball narrative engines, which do not
// exist yet: those stay quiet, the club-side echoes here do not wait for them.
public sealed class BaseballAwardEchoes(IAwardChallenges? challenges, SouvenirEngine? souvenirs, MirelEngine? relationships)
{
    /// <summary>The session's engines; none for a session without a slot to keep them in.</summary>
    public static BaseballAwardEchoes? Of(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.Data.DataSaver == null ? null : new BaseballAwardEchoes(session.Wiring.AwardChallenges, session.Souvenirs, session.Mirel);
    }

    /// <summary>The echoes of one vote's titles for the user's club.</summary>
    public void AfterVote(BaseballSeason season, BaseballVote vote, IReadOnlyList<BaseballAward> awards, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(awards);
        if (playerTeamId == null || season.GetBaseballTeamById(playerTeamId) is not { } userTeam)
        {
            return;
        }

        bool Mine(BaseballAward? award) => award?.TeamId == playerTeamId;
        switch (vote)
        {
            case BaseballVote.PlayersOfWeek:
                Crowned(userTeam, Find(awards, true, BaseballPitcher.PITCHER_TITLE_PLAYER_WEEK), Find(awards, false, BaseballBatter.BATTER_TITLE_PLAYER_WEEK), AwardChallengeType.PLAYER_WEEK_TITLE, null, playerTeamId);
                break;
            case BaseballVote.Mvp:
                Crowned(userTeam, Find(awards, true, BaseballPitcher.PITCHER_TITLE_MVP), Find(awards, false, BaseballBatter.BATTER_TITLE_MVP), AwardChallengeType.MVP_TITLE, SouvenirType.MVP, playerTeamId);
                break;
            case BaseballVote.RookieOfYear:
                var batter = Find(awards, false, BaseballBatter.BATTER_TITLE_ROOKIE_YEAR);
                var pitcher = Find(awards, true, BaseballPitcher.PITCHER_TITLE_ROOKIE_YEAR);

                // A rookie title given alone is the title only.
                if (batter == null || pitcher == null)
                {
                    break;
                }

                foreach (var rookie in new[] { batter, pitcher }.Where(Mine))
                {
                    Keep(SouvenirType.ROY, rookie.Player);
                    relationships?.OnAwardWon(userTeam, rookie.Player);
                }

                break;
            case BaseballVote.PositionPlayersOfYear:
                awards.Where(Mine).ToList().ForEach(award => Keep(SouvenirType.POSITION_YEAR, award.Player));
                break;
            case BaseballVote.DefenderOfYear:
                awards.Where(Mine).ToList().ForEach(award => Keep(SouvenirType.DPOY, award.Player));
                break;
        }
    }

    /// <summary>The user's club is coach of the year: its challenge moves and the ballpark keeps the season's souvenir.</summary>
    public void AfterCoachOfTheYear(BaseballTeam winner, PlayerProfile? profile)
    {
        ArgumentNullException.ThrowIfNull(winner);
        if (profile == null || winner.Id != profile.TeamId)
        {
            return;
        }

        challenges?.SetProgressToChallengesOfType(AwardChallengeType.COTY_TITLE, 1, true);
        souvenirs?.AddSouvenir(profile, SouvenirType.COTY, string.Empty, null);
    }

    // The pitcher's and the batter's honour of one vote: when either plays for the user, the challenge moves, each
    // of the user's winners may leave a souvenir, and the pitcher (else the batter) takes the pride of it.
    private void Crowned(BaseballTeam userTeam, BaseballAward? pitcher, BaseballAward? batter, int challenge, SouvenirType? souvenir, string playerTeamId)
    {
        var pitcherMine = pitcher?.TeamId == playerTeamId;
        var batterMine = batter?.TeamId == playerTeamId;
        if (!pitcherMine && !batterMine)
        {
            return;
        }

        challenges?.SetProgressToChallengesOfType(challenge, 1, true);
        if (souvenir is { } type)
        {
            if (batterMine)
            {
                Keep(type, batter!.Player);
            }

            if (pitcherMine)
            {
                Keep(type, pitcher!.Player);
            }
        }

        relationships?.OnAwardWon(userTeam, pitcherMine ? pitcher!.Player : batter!.Player);
    }

    private void Keep(SouvenirType type, BaseballPlayer player) => souvenirs?.AddSouvenir(type, player.Id, player.Name);

    private static BaseballAward? Find(IReadOnlyList<BaseballAward> awards, bool pitcher, int title) =>
        awards.FirstOrDefault(award => award.Title == title && (award.Player is BaseballPitcher) == pitcher);
}

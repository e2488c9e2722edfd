using ZorEngine20.Models.Game;

/// <summary>The season's roll-over, the level's evolution and the titles.</summary>
public sealed partial class FootballPlayer
{
    private const int EvolutionMinGames = 9;

    /// <summary>
    /// The season count past which a player is a rookie no more: counted from 1, it passes the season he was
    /// drafted in and his first full one.
    /// </summary>
    private const int RookieSeasons = 3;
    private const int EliteEvolutionRating = 86;
    private const int MvpPopularity = 2;

    /// <summary>Clears the season's counters; a real roll-over also develops the player by his new age.</summary>
    public override void UpdatePlayerAfterSeason(bool isPreseason)
    {
        // The base adds the season's games to the past ones; the season's sacks join the career's with them, so
        // that the sack rates read career totals over career games instead of falling as one over the games.
        AddSeasonToCareer();
        base.UpdatePlayerAfterSeason(isPreseason);
        lastGameScore = 0;
        SeasonGamescore = 0;
        SeasonGames = 0;
        ClearSeasonCounters();
        // The career character's figures follow his own ratings, which the career mode moves.
        if (!isPreseason && !IsMyFranchisePlayer)
        {
            FootballDevelopment.AgeOneSeason(this);
        }

        if (ListTitles.Contains(TITLE_PLAYER_ALL_STAR))
        {
            PlayerLevel = PLAYER_LEVEL_ALL_STAR;
        }
    }

    /// <summary>
    /// After 9 games a season, a rookie becomes normal and a normal player rated 86 or more elite; a rookie who has
    /// seen a full season on a roster, his games or not, is a rookie no more.
    /// </summary>
    public override void EvolvePlayerIfNeeded()
    {
        // A backup who never played nine games stayed a rookie for good: growing year after year toward his prime,
        // such players made a "rookie" as good as a veteran. The draftee's half season and his first full one count.
        if (PlayerLevel == PLAYER_LEVEL_ROOKIE && SeasonsCount >= RookieSeasons)
        {
            PlayerLevel = PLAYER_LEVEL_NORMAL;
            return;
        }

        if (SeasonGames < EvolutionMinGames)
        {
            return;
        }

        if (PlayerLevel == PLAYER_LEVEL_NORMAL && GetPlayerRating() >= EliteEvolutionRating)
        {
            PlayerLevel = PLAYER_LEVEL_ELITE;
        }
        else if (PlayerLevel == PLAYER_LEVEL_ROOKIE)
        {
            PlayerLevel = PLAYER_LEVEL_NORMAL;
        }
    }

    /// <summary>An MVP title or candidacy makes the player an all-star and adds 2 popularity.</summary>
    public override void AddTitle(int title)
    {
        base.AddTitle(title);
        if (title is TITLE_PLAYER_MVP_CANDIDATE or TITLE_PLAYER_MVP)
        {
            PlayerLevel = PLAYER_LEVEL_ALL_STAR;
            AddPopularity(MvpPopularity);
        }
    }

    public override void BecomesAllStar()
    {
        base.BecomesAllStar();
        AddTitle(TITLE_PLAYER_ALL_STAR);
    }

    // Only the counters that a rule reads per past game (the sacks, and the interceptions a pick-off reads): the
    // ratios of the other career counters (completions per pass, yards per carry, catches per target) are the
    // players' generated skills, which the season's own figures, made by the match from those very ratios, would
    // only pull down year after year.
    private void AddSeasonToCareer()
    {
        careerPassingSacks += seasonPassingSacks;
        careerDefenseSacks += seasonDefenseSacks;
        careerDefenseInterceptions += seasonDefenseInterceptions;
    }

    private void ClearSeasonCounters()
    {
        seasonPassingAttempts = 0;
        seasonPassingMade = 0;
        seasonPassingTotalYards = 0;
        seasonPassingTouchdown = 0;
        seasonReceivedTouchdown = 0;
        seasonRushedTouchdown = 0;
        seasonPassingInterceptions = 0;
        seasonPassingSacks = 0;
        seasonReceivingTargets = 0;
        seasonReceivingReceptions = 0;
        seasonReceivingYards = 0;
        seasonDefenseInterceptions = 0;
        seasonDefenseSacks = 0;
        seasonDefenseTkl = 0;
        seasonRushingAttempts = 0;
        seasonRushingYards = 0;
        seasonFgAttempts = 0;
        seasonFgMade = 0;
        seasonFgYards = 0;
        seasonPuntsMade = 0;
        seasonPuntsYards = 0;

        // The single-game bests are the season's too: left standing, next year's records would repeat this year's.
        MaxGameTotalYards = 0;
        MaxGamePassingYards = 0;
        MaxGameRushingYards = 0;
        MaxGameTouchdowns = 0;
    }
}

using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

public abstract partial class Season
{
    private const int SeasonsBetweenCups = 4;
    private const int AlumniCupDelayOnWorldCup = 2;

    /// <summary>Appends the player to the team's hall of fame; no duplicate test.</summary>
    public void AddPlayerToHallOfFame(string teamId, SportsPlayer player)
    {
        MapHallOfFame ??= [];
        if (!MapHallOfFame.TryGetValue(teamId, out var players))
        {
            players = [];
            MapHallOfFame[teamId] = players;
        }

        players.Add(player);
    }

    /// <summary>The same under the team's id, with the hall-of-fame mail when asked.</summary>
    public virtual void AddPlayerToHallOfFame(SportsTeam team, SportsTeam coachTeam, SportsPlayer player, ISeasonPostman postmanEngine, bool sendMessage)
    {
        AddPlayerToHallOfFame(team.Id, player);
        if (sendMessage)
        {
            postmanEngine.SendHofMessage(team, player);
        }
    }

    /// <summary>Due, in the preseason, outside the college mode.</summary>
    public bool IsWorldCupAvailable() => IsCupAvailable(SeasonsBeforeWorldCup);

    public bool IsAlumniCupAvailable() => IsCupAvailable(SeasonsBeforeAlumniCup);

    /// <summary>The next world cup in four seasons; an alumni cup due this season moves two seasons later.</summary>
    public void OnWorldCupPlayed()
    {
        if (SeasonsBeforeAlumniCup == 0)
        {
            SeasonsBeforeAlumniCup = AlumniCupDelayOnWorldCup;
        }

        SeasonsBeforeWorldCup = SeasonsBetweenCups;
    }

    public void OnAlumniCupPlayed() => SeasonsBeforeAlumniCup = SeasonsBetweenCups;

    private bool IsCupAvailable(int seasonsBefore) => seasonsBefore <= 0 && IsPreseason && !IsOffseason && !IsCollegeMode;
}

namespace ZorEngine20.League;

/// <summary>A sport's steps of one offseason day, for <see cref="FreeAgencyDays"/>.</summary>
public interface IFreeAgencyDay
{
    /// <summary>The computer teams short of players court the pool with offers.</summary>
    void SearchPool();

    /// <summary>Every player holding offers weighs them.</summary>
    void DecideOffers();

    /// <summary>The contracts run out and their players join the pool.</summary>
    void OpenFreeAgency();
}

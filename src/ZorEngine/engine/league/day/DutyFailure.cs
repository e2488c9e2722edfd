namespace ZorEngine20.League;

/// <summary>What a duty table does when one of its steps fails.</summary>
public enum DutyFailure
{
    /// <summary>The failure leaves the table: the day itself fails.</summary>
    Throws,

    /// <summary>The failure is reported and the table's later steps are skipped; the day goes on after the table.</summary>
    EndsTable,

    /// <summary>The failure is reported and the next step runs.</summary>
    SkipsStep,
}

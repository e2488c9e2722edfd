public sealed partial class FootballPlayer
{
    internal override int? PositionCode() => playerPosition;

    internal override bool? IsPlayCaller() => playerPosition == POSITION_QUATERBACK;

    internal override bool? PlaysOffense() => isOffensive();

    /// <summary>
    /// The overall rating handed over is already clamped to 50 to 99, with legend rules and general
    /// training included.
    /// </summary>
    internal override int? ProspectDraftRating() => FootballRatingHelper.GetDraftRating(this, GetPlayerRating());
}

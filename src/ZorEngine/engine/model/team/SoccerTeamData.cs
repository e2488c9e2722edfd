namespace ZorEngine20.Models.Game;

// Stands for the soccer form of the team reference data until soccer arrives with its own fields.
/// <summary>The reference data of team identities as the soccer game reads "Data/teams".</summary>
public sealed class SoccerTeamData : TeamData
{
}

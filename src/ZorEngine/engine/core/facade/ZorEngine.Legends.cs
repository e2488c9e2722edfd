using ZorEngine20.Models.Game;

namespace ZorEngine20;

// Legendary and live-event players: real players of the built-in rosters, and the online events' players.
public sealed partial class ZorEngine
{
    private const int LegendMaxAge = 26;
    private const int GivenLegendYears = 2;
    private const int ShinyRollAtMost = 5;

    /// <summary>
    /// Draws a legend of the built-in rosters' "Free Agents" pool (of the position when one is given, as its
    /// sport names it) and adds it to the team, rejuvenated to 26 at most. A legend
    /// the user bought gets a longer contract than one given as a reward. Nothing is saved; the caller saves.
    /// </summary>
    /// <returns>The legend added, or null when the pool holds none to draw.</returns>
    public static SportsPlayer? AddLegendaryPlayerToTeam(EngineSession session, SportsTeam team, bool isFromShop, bool mustBePitcher, string? position, string? specificLegendId)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(team);
        RequirePlayable(session, "legendary players");
        var legend = session.Sport.DrawLegend(session, new LegendRequest(team, mustBePitcher, position, specificLegendId));
        if (legend == null)
        {
            return null;
        }

        legend.Age = Math.Min(LegendMaxAge, legend.Age);
        return AddLegendaryPlayerToTeam(session, team, legend, isFromShop);
    }

    /// <summary>
    /// Adds the given legend to the team as a new copy (a new id, the same real-player id), shiny one time in
    /// twenty, on a contract without money; the coach team's profile counts it among its collected legends.
    /// The built-in rosters are read again at the next draw, so the drawn object is never handed out twice.
    /// </summary>
    public static SportsPlayer AddLegendaryPlayerToTeam(EngineSession session, SportsTeam team, SportsPlayer player, bool isFromShop)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        RequirePlayable(session, "legendary players");
        player.GenerateNewId();
        var years = isFromShop ? session.Sport.BoughtLegendContractYears : GivenLegendYears;
        if (RandomExtension.RollD100() <= ShinyRollAtMost)
        {
            player.IsShiny = true;
        }

        player.CurrentContract = new SportsContract(years, 0, false, false);
        team.AddNewPlayer(player, false);
        var registry = session.Data;
        if (player.UniqueId != null && registry.GetPlayer() is { } profile && profile.TeamId == team.Id)
        {
            profile.AddCollectedLegend(player.UniqueId);
        }

        session.Sport.OnLegendJoined(session, player);
        return player;
    }

    /// <summary>
    /// A live-event player of the online events joins only a baseball league; this edition plays football,
    /// so every league answers none and nothing changes.
    /// </summary>
    public static SportsPlayer? AddEventPlayer<T, V>(T season, V coachTeam, MpEventPlayer eventPlayer)
        where T : Season
        where V : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(eventPlayer);
        return null;
    }

    // A sport that has no league in this edition (played in the window or headless) has no rosters, seasons or saves to change.
    internal static void RequirePlayable(EngineSession session, string feature)
    {
        if (!session.Sport.IsPlayable && session.Sport.League == null)
        {
            throw new NotSupportedException("The " + feature + " of " + session.Sport.GameType + " are not part of this edition.");
        }
    }

    /// <summary>Runs <see cref="SaveSeasonAndPlayer(EngineSession, Season, bool)"/> on the session's worker; the caller leaves the records alone until it ends.</summary>
    public static Task SaveSeasonAndPlayerAsync(EngineSession session, Season season, bool saveGameDays) =>
        session.Worker.Run(() => SaveSeasonAndPlayer(session, season, saveGameDays));
}

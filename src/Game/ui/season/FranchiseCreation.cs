using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Views;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// One creation of a league from a validated franchise: the user's team and the options go to the session's
/// creation command, which commits the generated league with its profile or, failing, forgets the half-made slot
/// so the next start offers the creation again. The portraits and the slot's summary follow on the screen.
/// </summary>
internal sealed class FranchiseCreation(CreateTeamScreen screen, City city, string? customLogo, TeamColor? customColor)
{
    /// <summary>The city the team plays in: the typed one for a typed city.</summary>
    public string CityText { get; } = city.IsCustom ? NameRule.Tidy(screen.CityNameInput?.Text) : city.name;

    /// <summary>The team made by <see cref="Run"/>.</summary>
    public FootballTeam? Team { get; private set; }

    public FootballSeason? Season { get; private set; }

    /// <summary>True once the league, its game days and the profile are saved; false after a logged failure that left no profile behind.</summary>
    public Task<bool> Run()
    {
        var sheet = screen.ConfigureGameSheet;
        var team = CreateTeam();
        var profile = new PlayerProfile { TeamId = team.Id };
        var config = CreateConfig(sheet);
        var creation = screen.Session.Commands.CreateFranchise(team, profile, config, sheet?.InjuriesToggle?.IsOn ?? false);
        return Finish(creation, sheet, team, profile);
    }

    private async Task<bool> Finish(Task<CommandResult<FootballSeason>> creation, ConfigureGameSheet? sheet, FootballTeam team, PlayerProfile profile)
    {
        try
        {
            Season = (await creation).Value;
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            return false;
        }

        Team = team;
        RecordSummary(team, profile);
        SendModeEvents(sheet);
        return true;
    }

    private FootballTeam CreateTeam()
    {
        var team = new FootballTeam(CityText, NameRule.Tidy(screen.TeamNameInput?.Text), TeamColors.CodeOf(screen.Session.Data, city.color))
        {
            CoachName = NameRule.Tidy(screen.CoachNameInput?.Text),
            Logo = city.IsCustom && customLogo is not null ? customLogo : city.logo,
            Conference = city.IsCustom ? Math.Max(0, screen.CustomConferenceSpinner?.Value ?? 0) : city.conference,
        };
        if (customColor is not null)
        {
            team.Color = customColor.code;
        }

        return team;
    }

    private static FootballSeasonConfig CreateConfig(ConfigureGameSheet? sheet)
    {
        var config = new FootballSeasonConfig();
        if (sheet is null)
        {
            return config;
        }

        var difficulty = sheet.SelectedDifficulty;
        var mode = sheet.SelectedGameMode;
        config.IsHardMode = difficulty == ConfigurationDifficulty.HARD;
        config.IsExtremeMode = difficulty == ConfigurationDifficulty.EXTREME;
        config.IsDynamicDifficultyOn = difficulty == ConfigurationDifficulty.DYNAMIC;
        config.IsChallengeMode = mode == GameMode.CHALLENGE;
        config.IsCoachCareerMode = mode == GameMode.CAREER;
        config.IsMyFranchisePlayerMode = mode == GameMode.MY_PLAYER;
        config.IsUsingRandomRosters = sheet.UseRandomRostersToggle?.IsOn ?? false;
        config.IsGodMode = sheet.GodModeToggle?.IsOn ?? false;
        config.IsOwnerEngineEnabled = (sheet.OwnerToggle?.IsOn ?? false) && mode != GameMode.MY_PLAYER;
        config.AreAutoPortraitsEnabled = sheet.DefaultAvatarsToggle?.IsOn ?? false;
        config.IsUsingDraftLottery = sheet.DraftLotteryToggle?.IsOn ?? false;
        return config;
    }

    private void SendModeEvents(ConfigureGameSheet? sheet)
    {
        var difficulty = sheet?.SelectedDifficulty ?? ConfigurationDifficulty.REGULAR;
        var difficultyEvent = difficulty switch
        {
            ConfigurationDifficulty.HARD => AnalyticsConstants.EVENT_HARD_MODE,
            ConfigurationDifficulty.EXTREME => AnalyticsConstants.EVENT_EXTREME_MODE,
            ConfigurationDifficulty.DYNAMIC => AnalyticsConstants.EVENT_DYNAMIC_MODE,
            _ => null,
        };
        if (difficultyEvent is not null)
        {
            screen.SendEvent(difficultyEvent);
        }

        screen.SendEvent((sheet?.SelectedGameMode ?? GameMode.REGULAR) switch
        {
            GameMode.CHALLENGE => AnalyticsConstants.EVENT_MODE_CHALLENGE,
            GameMode.CAREER => AnalyticsConstants.EVENT_MODE_CAREER,
            GameMode.MY_PLAYER => AnalyticsConstants.EVENT_MODE_MY_PLAYER,
            _ => AnalyticsConstants.EVENT_MODE_REGULAR,
        });
        if (sheet?.InjuriesToggle?.IsOn == true)
        {
            screen.SendEvent(AnalyticsConstants.EVENT_ENABLE_INJURIES);
        }
    }

    // The league is playable from here on: a failure of the portraits or of the slot list's summary is logged and
    // leaves the save as it is (the list shows the old summary until the next save refreshes it).
    private void RecordSummary(FootballTeam team, PlayerProfile profile)
    {
        var registry = screen.Session.Data;
        try
        {
            if (Season!.SeasonConfig?.AreAutoPortraitsEnabled == true)
            {
                foreach (var player in Season.GetListTeams().SelectMany(each => each.GetListPlayers()))
                {
                    screen.SetDefaultAvatarToPlayer(player, player.IsFemale(), false);
                }

                registry.SavePlayerAvatars();
            }

            registry.UpdateGameSaveMetadata(registry.GetLastGameSaveId(), Season, team, profile);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }
}

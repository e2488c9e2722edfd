/*
 * Ties the keys of the team-management screens to the factories that build them. Register is
 * handed the registry and adds the entries one after the other, then passes the same registry to
 * the scouting and minor coach templates for theirs. It keeps no state of its own, and a screen
 * has to be registered before navigation asks for its key.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;

namespace Assets.Scripts.UI.Screens;

/// <summary>The templates of the team-management screens.</summary>
public static class TeamTemplates
{
    /// <summary>
    /// To add a screen, register it under exactly the key that navigation will use; a mismatch
    /// compiles and only shows at run time.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(LineupScreen.ScreenKey, LineupTemplate.Factory);
        registry.Register(ContractOfferScreen.ScreenKey, ContractOfferTemplate.Factory);
        // This key already carries its "Clubhouse/" folder, so it is registered as it stands.
        registry.Register(TradesScreen.ScreenKey, TradesTemplate.Factory);
        registry.Register(DraftScreen.ScreenKey, DraftTemplate.Factory);
        registry.Register(PlayerDetailsScreen.ScreenKey, PlayerDetailsTemplate.Factory);
        // Here the screen's constant goes through ScreenManager.CompleteKey first, so the
        // registered key is that method's result and not the bare constant. Keep the form each
        // entry has, because swapping one for the other can change the key.
        registry.Register(ScreenManager.CompleteKey(PlayerTrainingScreen.ScreenKey), PlayerTrainingTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(PlayerHistoryScreen.ScreenKey), PlayerHistoryTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(PlayerArrivalScreen.ScreenKey), PlayerArrivalTemplate.Factory);
        registry.Register(ClubhouseScreen.ScreenKey, ClubhouseTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(ScheduleScreen.ScreenKey), ScheduleTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(RivalryScreen.ScreenKey), RivalryTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(OwnerScreen.ScreenKey), OwnerTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MinorTeamScreen.ScreenKey), MinorTeamTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(MinorTeamStandingsScreen.ScreenKey), MinorTeamStandingsTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(TrainingScreen.ScreenKey), TrainingTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(ContractNegotiationScreen.ScreenKey), ContractNegotiationTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(SearchScreen.ScreenKey), SearchTemplate.Factory);
        // The player and team rankings share one template class with a factory for each, as do the
        // playbook and university pairs below.
        registry.Register(ScreenManager.CompleteKey(RankingsScreen.ScreenKey), RankingsTemplates.PlayersFactory);
        registry.Register(ScreenManager.CompleteKey(TeamRankingsScreen.ScreenKey), RankingsTemplates.TeamsFactory);
        registry.Register(ScreenManager.CompleteKey(PlayerSkillsTreeScreen.ScreenKey), PlayerSkillsTreeTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(EpicModeScreen.ScreenKey), EpicModeTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(FrontOfficeScreen.ScreenKey), FrontOfficeTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(StrategiesDashboardScreen.ScreenKey), PlaybookTemplates.DashboardFactory);
        registry.Register(ScreenManager.CompleteKey(CreateStrategyScreen.ScreenKey), PlaybookTemplates.CreateFactory);
        registry.Register(ScreenManager.CompleteKey(TransactionsScreen.ScreenKey), TransactionsTemplate.Factory);
        registry.Register(ScreenManager.CompleteKey(UniversitiesListScreen.ScreenKey), UniversityTemplates.ListFactory);
        registry.Register(ScreenManager.CompleteKey(UniversityScreen.ScreenKey), UniversityTemplates.PageFactory);
        registry.Register(ScreenManager.CompleteKey(JerseyEditorScreen.ScreenKey), JerseyEditorTemplate.Factory);
        // These two groups keep their own lists of keys, so their screens are added there and not
        // here.
        ScoutingTemplates.Register(registry);
        MinorCoachTemplates.Register(registry);
    }
}

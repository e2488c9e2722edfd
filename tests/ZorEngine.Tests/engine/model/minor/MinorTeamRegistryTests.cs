/*
 * Checks how the session's data container keeps a slot's farm team: read or created on first
 * request, held in memory, and written only by a save. Each test starts with nothing kept and an
 * empty temporary save folder, then compares the kept instance with what the saver loads from the
 * slot.
 */
using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models.Minor;

public sealed class MinorTeamRegistryTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private const string Slot = "3f1c2a9e-7b4d-4e8a-a1c2-5d6e7f809a1b";

    private readonly TempSaveRoot _root;

    public MinorTeamRegistryTests()
    {
        // The session has already begun in the property initializer. A team kept from before must
        // be dropped here, or the first GetMinorTeam would return it without looking at this slot.
        EngineSession.Current.Data.ForgetMinorTeam();
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
    }

    /// <summary>
    /// Looks up the current session at each use instead of holding on to a container.
    /// </summary>
    private static DataContainer Registry => EngineSession.Current.Data;

    public void Dispose()
    {
        _root.Dispose();
        TestSession.End();
        // Runs after the session has ended, so it clears the container that is current from then
        // on.
        EngineSession.Current.Data.ForgetMinorTeam();
    }

    [Fact]
    public void A_slot_without_a_farm_team_gets_a_new_one_kept_but_not_written_until_saved()
    {
        var team = Registry.GetMinorTeam<FootballMinorTeam>();

        Assert.Same(team, Registry.GetMinorTeam<FootballMinorTeam>());
        Assert.Equal(MinorTeam.AI_TEAM_COUNT, team.ListAiTeams.Count);
        Assert.False(string.IsNullOrEmpty(team.Name));
        Assert.Null(_root.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true));

        // Changes the kept instance only; SaveMinorTeam takes no team, so the 6 read back below
        // proves that it writes the kept one.
        team.Wins = 6;
        Registry.SaveMinorTeam();

        Assert.Equal(6, _root.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)?.Wins);
    }

    [Fact]
    public async Task A_stored_farm_team_is_read_and_the_async_save_writes_the_kept_one()
    {
        // Stored through the saver before the first GetMinorTeam, since a team already kept would
        // be returned in place of the stored one.
        _root.Saver.Save(DataContainer.PREFS_MINOR_TEAM, new FootballMinorTeam("Herons", "amber") { Losses = 2 }, true);

        var team = Registry.GetMinorTeam<FootballMinorTeam>();
        Assert.Equal(("Herons", 2), (team.Name, team.Losses));

        team.Losses = 5;
        await Registry.SaveMinorTeamAsync();

        Assert.Equal(5, _root.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)?.Losses);
    }

    [Fact]
    public void Setting_the_farm_team_keeps_it_without_writing_and_saving_nothing_kept_writes_nothing()
    {
        // Nothing is kept at this point, and the save must neither fail nor create a team.
        Registry.SaveMinorTeam();
        Assert.Null(_root.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true));

        var team = new FootballMinorTeam("Owls", "grey");
        var profile = new PlayerProfile { TeamId = "T9" };
        Registry.LoadGameSave(profile, team);

        Assert.Same(team, Registry.GetMinorTeam<FootballMinorTeam>());
        Assert.Same(profile, Registry.GetPlayer());
        Assert.Null(_root.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true));

        // A second set replaces the kept team, so the later call wins over LoadGameSave.
        var other = new FootballMinorTeam("Wrens", "red");
        Registry.SetMinorTeam(other);
        Assert.Same(other, Registry.GetMinorTeam<FootballMinorTeam>());
    }

    [Fact]
    public void The_generators_are_read_once_per_process()
    {
        var data = Registry.GetIdleGeneratorsData();

        Assert.Same(data, Registry.GetIdleGeneratorsData());
        Assert.Equal(3, data.listGenerators.Select(g => g.revenueType).Distinct().Count());
    }

    [Fact]
    public void League_creation_through_the_link_writes_the_slot_s_new_farm_team()
    {
        // No explicit save follows: the link itself must write. Matching ids show that the stored
        // team is the kept one and not a second creation.
        new FootballFarmTeamLink(Session).CreateAndSaveFarmTeam();

        var stored = _root.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true);
        Assert.Equal(Registry.GetMinorTeam<FootballMinorTeam>().GetId(), stored?.GetId());
    }
}

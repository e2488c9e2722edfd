/*
 * Drives one scout card from its empty state to a filled one and reads which of four labels are
 * visible after each step. SetScoutCompactInfo runs on the same cell that SetEmpty changed, so
 * hidden lines must be restored and not merely start out visible.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.Scenes;
using ZorEngine20.Models.Scouting;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>A scout card for a job nobody holds shows its title and note with no empty scout lines between them.</summary>
public sealed class DraftScoutCellTests : IDisposable
{
    private readonly SceneRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void An_empty_job_hides_the_scout_lines_and_a_scout_brings_them_back()
    {
        var cell = DraftScoutCell.Build(_rig.StartMenu().SceneObject, HeadlessUi.Theme, "Job");

        cell.SetEmpty("Head scout", "Nobody holds this job.");

        Assert.Equal([false, false, false, true], new[] { cell.SubtitleLabel!, cell.SkillsLabel!, cell.LevelLabel!, cell.ExtraLabel! }.Select(label => label.Visible));

        cell.SetScoutCompactInfo(new DraftScout { Name = "Bernardo", Level = 2 }, false, null);

        // The fourth flag flips the other way: the extra line has to go once a scout fills the
        // card.
        Assert.Equal([true, true, true, false], new[] { cell.SubtitleLabel!, cell.SkillsLabel!, cell.LevelLabel!, cell.ExtraLabel! }.Select(label => label.Visible));
    }
}

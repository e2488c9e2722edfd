using MessagePack;

namespace ZorEngine20.Models.Stadium.Expedition;

/// <summary>The coach's crew: the main archaeologist, up to two hired ones, the artefacts found and shown, and the counters.</summary>
[MessagePackObject]
public sealed class ExpeditionCrew
{
    public const int MaxRegularArcheologists = 2;

    [Key(0)]
    public string? MainArcheologistId { get; set; }

    [Key(1)]
    public List<ExpeditionArcheologist> ListArcheologists { get; set; } = [];

    [Key(2)]
    public List<string>? ListArtefactIds { get; set; } = [];

    [Key(3)]
    public List<string>? ListExposedArtefactIds { get; set; } = [];

    [Key(4)]
    public int ExpeditionsFinished { get; set; }

    [Key(5)]
    public int ExpeditionsFailed { get; set; }

    /// <summary>A hero becomes the main archaeologist; anyone else joins the list.</summary>
    public void HireNewArcheologist(ExpeditionArcheologist archeologist)
    {
        ArgumentNullException.ThrowIfNull(archeologist);
        if (archeologist.IsHeroArcheologist)
        {
            HireMainArcheologist(archeologist.Id);
        }
        else
        {
            ListArcheologists.Add(archeologist);
        }
    }

    public void HireMainArcheologist(string? id) => MainArcheologistId = id;

    public bool IsListArcheologistsFull() => ListArcheologists.Count >= MaxRegularArcheologists;

    public bool IsTeamFull() => MainArcheologistId != null && IsListArcheologistsFull();

    public void AddArtefact(string id) => (ListArtefactIds ??= []).Add(id);

    /// <summary>Shows the artefact, or takes it off when shown; the museum's capacity is the caller's check.</summary>
    public void DisplayOrHideArtefact(string id)
    {
        var exposed = ListExposedArtefactIds ??= [];
        if (!exposed.Remove(id))
        {
            exposed.Add(id);
        }
    }

    /// <summary>A success counts for the crew and each hired member (not the main archaeologist); a failure for the crew only.</summary>
    public void OnExpeditionFinished(Expedition expedition, bool isSuccess)
    {
        ArgumentNullException.ThrowIfNull(expedition);
        if (!isSuccess)
        {
            ExpeditionsFailed++;
            return;
        }

        ExpeditionsFinished++;
        ListArcheologists.ForEach(archeologist => archeologist.OnExpeditionFinished(expedition));
    }

    public void FireArcheologist(string id)
    {
        if (MainArcheologistId == id)
        {
            MainArcheologistId = null;
            return;
        }

        ListArcheologists.RemoveAll(archeologist => archeologist.Id == id);
    }
}

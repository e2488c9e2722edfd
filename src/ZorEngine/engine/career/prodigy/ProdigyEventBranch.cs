using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Prodigy;

/// <summary>One branch of a story event: a text and the choices leading on.</summary>
public sealed class ProdigyEventBranch
{
    public string Id { get; set; } = RandomExtension.GenerateId();

    public string Text { get; set; } = string.Empty;

    public List<ProdigyEventBranchChoice> ListChoices { get; set; } = [];
}

using ZorEngine20.Models.LoveHate;

namespace ZorEngine20.Models.Game.Mirel;

/// <summary>A reply text, with the moods it suits and, when it tells a memory, the kind of memory.</summary>
public sealed class NpcMessage
{
    public string Message { get; set; } = string.Empty;

    public bool IsExposingMemory { get; set; }

    public List<Temperament> ListTemperamentConditions { get; set; } = [];

    public MemoryType MemoryType { get; set; }
}

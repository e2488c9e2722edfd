using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>The plain character: owners, the career family, famous fans and the players remembered by the transactions log.</summary>
[MessagePackObject]
public partial class GenericNpc : Npc
{
    [SerializationConstructor]
    public GenericNpc()
    {
    }

    public GenericNpc(string id)
        : base(id)
    {
    }
}

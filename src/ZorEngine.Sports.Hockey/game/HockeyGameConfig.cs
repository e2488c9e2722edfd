using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Hockey;

/// <summary>The user's side of a hockey game and its difficulty; hockey adds no switch of its own.</summary>
[MessagePackObject]
public sealed class HockeyGameConfig : CoachGameConfig;

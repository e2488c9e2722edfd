/*
 * Adds no members: MessagePack stores just the inherited id and name, under keys 0 and 1.
 */
using MessagePack;

namespace ZorEngine20.Models.World;

[MessagePackObject]
public sealed class NewsPaper : WorldOrganization
{
}

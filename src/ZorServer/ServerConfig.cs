#pragma warning disable RS0030 // the server has no engine session: its draws come from the source configured here
using ZorServer.Data;

namespace ZorServer;

/// <summary>What one server instance runs on: its database, its clock, its random source and the open routes' rate.</summary>
public sealed record ServerConfig(ServerDatabase Database)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = Random.Shared;

    /// <summary>Requests per minute and client address on each open route.</summary>
    public int OpenPermitsPerMinute { get; init; } = 120;

    /// <summary>Friendly games per minute and account.</summary>
    public int FriendlyPermitsPerMinute { get; init; } = 10;

    /// <summary>How often the server looks for an ended week to pay; null never looks (a test pays by hand).</summary>
    public TimeSpan? RewardCheckInterval { get; init; } = TimeSpan.FromMinutes(1);
}

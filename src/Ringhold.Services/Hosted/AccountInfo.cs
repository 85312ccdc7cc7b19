namespace Ringhold.Services;

/// <summary>The player's account on the hosted backend; <paramref name="Created"/> is in UTC.</summary>
public sealed record AccountInfo(string AccountId, string Username, DateTime Created);

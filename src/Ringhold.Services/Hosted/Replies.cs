namespace Ringhold.Services;

/// <summary>What a login may do, and what it returns.</summary>
public sealed record LoginOptions(bool CreateAccount, bool ReturnAccountInfo);

/// <summary>The reply to a login; <paramref name="Account"/> is there if it was asked for.</summary>
public sealed record LoginResult(AccountInfo? Account, bool NewlyCreated);

/// <summary>The text under each key that was asked for; a key without title data is absent.</summary>
public sealed record TitleDataResult(IReadOnlyDictionary<string, string> Data);

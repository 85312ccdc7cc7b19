namespace Ringhold.Services;

/// <summary>The services cannot work. The message says why and is fit to show a player.</summary>
public sealed class ProfileException(string message, Exception? cause = null) : Exception(message, cause);

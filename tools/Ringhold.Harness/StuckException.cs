namespace Ringhold.Harness;

/// <summary>The game did not get where it should have, or offers no way to go on.</summary>
public sealed class StuckException(string message) : Exception(message);

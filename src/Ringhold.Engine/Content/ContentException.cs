namespace Ringhold.Engine;

/// <summary>A data or art file that cannot be used. The message names it and is fit to show a player.</summary>
public sealed class ContentException(string file, string problem) : Exception($"{file} cannot be used: {problem}");

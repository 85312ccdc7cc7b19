namespace Ringhold.Game;

/// <summary>Draws from ranges that are written as pairs.</summary>
public static class VectorExtensions
{
    public static float RandomBetweenXandY(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>The second number itself is never drawn.</summary>
    public static int RandomBetweenXandY(this (int X, int Y) range) => Rng.Range(range.X, range.Y);
}

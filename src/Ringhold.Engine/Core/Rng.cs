namespace Ringhold.Engine;

/// <summary>All randomness, drawn from the world's seed.</summary>
public static class Rng
{
    /// <summary>The generator behind everything that decides how a game goes.</summary>
    public static Random Game => World.Current.Random;

    /// <summary>For looks and sounds only, so that retouching an effect does not change a seeded run.</summary>
    public static Random Cosmetic => World.Current.CosmeticRandom;

    /// <summary>A value in [0, 1).</summary>
    public static float Value => Game.NextSingle();

    public static float Range(float min, float max) => Game.Range(min, max);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Game.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Game.Next(items.Count)];

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public static Vector2 InsideCircle(this Random random) =>
        Maths.Direction(random.Range(0f, 360f)) * MathF.Sqrt(random.NextSingle());
}

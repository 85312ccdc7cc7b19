namespace Ringhold.Engine;

public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends two values; the fraction is held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Blends two angles in degrees the short way round.</summary>
    public static float LerpAngle(float from, float to, float fraction) =>
        from + DeltaAngle(from, to) * Clamp01(fraction);

    /// <summary>The shortest turn from one angle to another, in degrees within (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>A triangle wave between 0 and the length.</summary>
    public static float PingPong(float value, float length) =>
        length <= 0f ? 0f : length - MathF.Abs(Repeat(value, 2f * length) - length);

    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float MoveTowards(float from, float to, float maxStep) =>
        from + Math.Clamp(to - from, -MathF.Abs(maxStep), MathF.Abs(maxStep));

    /// <summary>One frame of a critically damped spring that arrives in about <paramref name="seconds"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float seconds)
    {
        var stiffness = 2f / MathF.Max(seconds, 0.0001f);
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var push = (velocity + stiffness * (from - to)) * Time.Delta;
        velocity = (velocity - stiffness * push) * decay;
        return to + (from - to + push) * decay;
    }

    /// <summary>The unit vector at an angle in degrees.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * DegreesToRadians);
        return new Vector2(cos, sin);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 0.00001f ? vector / length : Vector2.Zero;
    }

    public static float Degrees(this Vector2 vector) => vector.Radians() * RadiansToDegrees;

    public static float Radians(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X);

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;
}

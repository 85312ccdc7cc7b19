namespace Ringhold.Game;

/// <summary>Draws whole numbers and never the same one twice.</summary>
public sealed class RandomNumberGenerator
{
    private readonly HashSet<int> usedNumbers = [];

    /// <summary>A new number from the range without its upper end, or -1 once it has drawn that many.</summary>
    public int GetUniqueRandomNumber(int min, int max)
    {
        while (usedNumbers.Count < max - min)
        {
            var number = Rng.Range(min, max);
            if (usedNumbers.Add(number))
            {
                return number;
            }
        }

        return -1;
    }
}

namespace Ringhold.Game;

/// <summary>Draws options by weight, none of them twice. Each prompt has its own.</summary>
public sealed class WeightedRandom(Random random)
{
    private readonly List<Choice> _oldChoices = [];

    /// <summary>Null when nothing is left to draw.</summary>
    public Choice? GetRandomItem(List<Choice> weightedList)
    {
        weightedList.RemoveAll(_oldChoices.Contains);
        var roll = weightedList.Sum(option => option.weight) * random.NextSingle();
        foreach (var option in weightedList)
        {
            // Rounding can leave a sliver past the last weight, which must not cost the player a card.
            if (roll < option.weight || option == weightedList[^1])
            {
                _oldChoices.Add(option);
                return option;
            }

            roll -= option.weight;
        }

        return null;
    }
}

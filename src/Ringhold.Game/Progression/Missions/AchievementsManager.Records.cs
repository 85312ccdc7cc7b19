using System.Text.Json.Serialization;

namespace Ringhold.Game;

public sealed partial class AchievementsManager
{
    /// <summary>Stored by name.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter<AchievementState>))]
    public enum AchievementState
    {
        Claimed,

        /// <summary>Reached, and waiting to be claimed.</summary>
        UnClaimed,
        InProgress,
    }

    /// <summary>One tier of a category: it can be claimed once the counter has reached its target.</summary>
    public sealed record Achievement(string Name, string RewardCode, int RewardAmount, string Description, int Target);

    /// <summary>A category's counter and the state of each of its tiers, in their stored form.</summary>
    public sealed class AchievementProgress
    {
        public int CurrentProgress1 { get; set; }

        public List<AchievementState> CurrentStates { get; init; } = [];
    }

    private sealed class ProgressBook : Dictionary<string, AchievementProgress>, IValidated
    {
        public void OnValidate()
        {
            if (Values.Any(progress => progress is null))
            {
                throw new InvalidDataException("A category is empty.");
            }

            // A counter counts what has happened, so one below none was written by hand.
            if (Values.FirstOrDefault(progress => progress.CurrentProgress1 < 0) is { } negative)
            {
                throw new InvalidDataException($"A counter is {negative.CurrentProgress1}, below none.");
            }
        }
    }
}

using static Ringhold.Game.Choice;

namespace Ringhold.Game;

/// <summary>The skills that level-ups offer: <c>data/choices/skills.json</c>.</summary>
/// <param name="increaseOddsOnSelection">Whether a pick makes that option likelier for the rest of the run.</param>
/// <param name="tempSkillOptions">The campaign's skills.</param>
/// <param name="NotInTraining">The names of those that the training simulation does not offer.</param>
public sealed record ChoiceSettings(
    bool increaseOddsOnSelection, List<Choice> tempSkillOptions, List<string> NotInTraining) : IValidated
{
    public IEnumerable<Choice> TrainingSimulationSkillOptions =>
        tempSkillOptions.Where(option => !NotInTraining.Contains(option.name));

    public void OnValidate()
    {
        if (tempSkillOptions.DistinctBy(option => option.name).Count() < tempSkillOptions.Count)
        {
            throw new InvalidDataException("Two skills have the same name.");
        }

        if (tempSkillOptions.Find(option => option.weight <= 0f || !HasEffect(option)) is { } broken)
        {
            throw new InvalidDataException($"\"{broken.name}\" needs a weight above 0 and the effect of its kind.");
        }
    }

    private static bool HasEffect(Choice option) => option.choiceType switch
    {
        ChoiceType.Skill or ChoiceType.TurretBasedSkill => option.Values is { Count: > 0 },
        ChoiceType.BarricadeBasedSkill or ChoiceType.Player => option.path is not null,
        ChoiceType.IncreaseOneDecreaseAnother => option is { path: not null, path2: not null },
        _ => false,
    };
}

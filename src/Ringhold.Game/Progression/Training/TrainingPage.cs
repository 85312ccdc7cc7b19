namespace Ringhold.Game;

/// <summary>The training tab's stage buttons, and what it says of the chosen stage.</summary>
public sealed class TrainingPage : Component
{
    public required TrainingSimulationRewards Rewards { get; init; }

    /// <summary>From stage 1 on.</summary>
    public required IReadOnlyList<StageButton> levels { get; init; }

    /// <summary>The ground on which the training is fought: the chosen chapter's.</summary>
    public required Image Picture { get; init; }

    public required Label Title { get; init; }

    /// <summary>Shown while the stage's first run is still to come.</summary>
    public required Node Bonus { get; init; }

    public required Node BonusTaken { get; init; }

    public void Redraw()
    {
        var chosen = TrainingSimulationManager.instance.currentlySelectedLevel;
        Picture.Sprite = MapConfig.OfRun(GameModeType.TrainingSimulation).card;
        Title.Text = $"Stage {chosen}";
        Bonus.Active = Rewards.IsFirstClear(chosen);
        BonusTaken.Active = !Bonus.Active;
        foreach (var (index, level) in levels.Index())
        {
            var stage = index + 1;
            level.Button.Interactable = stage <= TrainingSimulationManager.UnlockedStages;
            level.Padlock.Active = !level.Button.Interactable;
            level.Face.Sprite = Theme.FaceOf(stage == chosen ? Tone.Plain : Tone.Dark);
            level.Tick.Active = !Rewards.IsFirstClear(stage);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (index, level) in levels.Index())
        {
            level.Button.Clicked.Bind(() => TrainingSimulationManager.instance.Select(index + 1), Redraw);
        }

        Rewards.Changed.Bind(Redraw);
    }

    protected override void OnActivate() => Redraw();
}

public sealed record StageButton(Button Button, Image Face, Node Padlock, Node Tick);

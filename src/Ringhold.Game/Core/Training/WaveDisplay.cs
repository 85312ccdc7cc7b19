/*
 * Shows which wave comes next and passes a press of the button to the wave spawning, which calls
 * Offer before each wave, hides the button once one starts and hides the whole display when
 * training ends.
 */
namespace Ringhold.Game;

/// <summary>The wave counter of a training run, and the button that starts the next wave.</summary>
public sealed class WaveDisplay : Component
{
    public required Label Counter { get; init; }

    public required Node StartNextWaveButton { get; init; }

    public static WaveDisplay Build(Node parent) => parent.AddChild(Ui.Box(
            Ui.Text("", Theme.HeadingSize, Theme.Sky).At(Anchors.Top, 0, -310).Ref(out Label counter),
            Ui.Button("Start Wave", Tone.Main, () => ScriptBasedWaveSpawning.Instance.SpawnNextWave())
                .Size(520, 160).At(Anchors.Center, 0, 440).PoppingIn().Ref(out Node button))
        .Named("Waves").Hidden().With(new WaveDisplay { Counter = counter, StartNextWaveButton = button }))
        .Get<WaveDisplay>();

    public void Offer(int wave)
    {
        Counter.Text = $"WAVE {wave}/{ScriptBasedWaveSpawning.WaveCount}";
        Node.Show();
        // Starting a wave hides just the button, so it needs its own Show besides the node's.
        StartNextWaveButton.Show();
    }
}

/*
 * Builds four sliders that write straight into the given rotation through its update methods. Each
 * one first applies its stored setting, or the rotation's current value if none is stored, so
 * building the dialog can already change the rotation. Later moves apply and store at once.
 */
namespace Ringhold.Game;

/// <summary>A dialog in which the player tunes how the turrets follow the mouse.</summary>
public static class SpinTuning
{
    public static Node Build(PhysicsBasedRotation rotation) => Ui.ClosablePopUp("Spin Feel", Ui.Column(20,
        Ui.Picture("core/platform", Ui.Icon("core/heart", 96)).Size(260).Named("Dial")
            .With(new DragArea(), new RotateZViaDrag { RotateAroundAxis = true }),
        Ui.Body("Drag in a circle to turn. Let go on the move to spin."),
        Line("Turn speed", 0.1f, 0.6f, rotation.smoothTime, rotation.UpdateSmoothTime),
        Line("Flick power", 0f, 8f, rotation.spinSpeed, rotation.UpdateSpinSpeed),
        Line("Flick limit", 100f, 2000f, rotation.minimumSwipeVelocity, rotation.UpdateMinimumVelocity),
        Line("Brake", 0.5f, 8f, rotation.bottleRigidbody.AngularDrag, rotation.UpdateAngularDrag)));

    /// <summary>The slider counts in whole percent of the range, and the device keeps its position.</summary>
    private static Node Line(string caption, float least, float most, float value, Action<float> apply)
    {
        var line = Ui.Card(Ui.Row(16,
                    Ui.Text(caption).Width(250).Aligned(Anchors.Left),
                    Ui.Slider(caption).Flex().Ref(out Slider slider),
                    Ui.Text("", color: Theme.Gold).Width(90).Ref(out Label number))
                .Margin(28, 0))
            .Height(136);
        slider.Max = 100f;
        // The caption is part of the storage key, so rewording it loses the player's stored
        // setting.
        var key = "Spin " + caption;
        var stored = Math.Clamp(Preferences.GetFloat(key, value), least, most);
        apply(stored);
        // A Flick limit of 400 gives (400 - 100) / 1900 * 100 = 15.8, shown as 16, yet 400 itself
        // stays applied until the slider moves.
        line.Add(new SliderUI { slider = slider, valueText = number })
            .UpdateValue(MathF.Round((stored - least) / (most - least) * slider.Max));
        slider.Changed.Bind(percent =>
        {
            // Rounded before Fraction is read, so the applied value matches a whole percent: 50 on
            // Turn speed gives 0.35.
            slider.Value = MathF.Round(percent);
            var chosen = Maths.Lerp(least, most, slider.Fraction);
            apply(chosen);
            Preferences.SetFloat(key, chosen);
        });
        return line;
    }
}

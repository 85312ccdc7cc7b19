/*
 * The label is rewritten from the slider in every late update, so UpdateValue only has to set the
 * slider.
 */
namespace Ringhold.Game;

/// <summary>Writes a slider's value.</summary>
public sealed class SliderUI : Component
{
    public required Slider slider { get; init; }

    public required Label valueText { get; init; }

    public void UpdateValue(float value) => slider.Value = value;

    protected override void OnLateUpdate() => valueText.Text = $"{slider.Value}";
}

/*
 * Small interface components that each tie one scene object to a piece of state. They work
 * independently of one another: some copy a value in every frame, one reacts to its node being
 * shown, and others wait to be called.
 */
namespace Ringhold.Game;

/// <summary>Keeps something out of a new player's way.</summary>
public sealed class DisableBeforeChapter : Component
{
    private const int FirstChapterShown = 2;

    public required Node targetObject { get; init; }

    /// <summary>
    /// Chapter 1 hides the target and chapter 2 onwards shows it. OnUpdate repeats the check, so a
    /// chapter change takes effect without an event.
    /// </summary>
    public void UpdateActive() => targetObject.Active = PlayerStats.CurrentChapter >= FirstChapterShown;

    public void DisableDuringTutorial() => targetObject.Active = TutorialTriggerCheck.IsDone(TutorialFlags.Battle);

    protected override void OnUpdate() => UpdateActive();
}

/// <summary>Clicks a button whenever its own node is shown.</summary>
public sealed class InvokeButtonOnEnable : Component
{
    public required Button button { get; init; }

    protected override void OnActivate() => button.Click();
}

/// <summary>Writes how full a bar is as a percentage.</summary>
public sealed class LoadingBarValueText : Component
{
    public required Label text { get; init; }

    public required Image fillValue { get; init; }

    /// <summary>
    /// The cast drops the fraction, so a fill of 0.999 reads 99% and 100% appears only when the bar
    /// is full.
    /// </summary>
    protected override void OnLateUpdate() => text.Text = $"{(int)(fillValue.FillAmount * 100f)}%";
}

/// <summary>Writes a slider's value.</summary>
public sealed class SliderUI : Component
{
    public required Slider slider { get; init; }

    public required Label valueText { get; init; }

    public void UpdateValue(float value) => slider.Value = value;

    protected override void OnLateUpdate() => valueText.Text = $"{slider.Value}";
}

public sealed class OpenWebLink : Component
{
    public required string Link { get; init; }

    public void OpenLink()
    {
        // An empty link makes the call do nothing.
        if (Link.Length > 0)
        {
            World.Current.Device.OpenLink(Link);
        }
    }
}

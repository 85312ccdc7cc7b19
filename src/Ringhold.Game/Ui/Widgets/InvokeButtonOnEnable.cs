namespace Ringhold.Game;

/// <summary>Clicks a button whenever its own node is shown.</summary>
public sealed class InvokeButtonOnEnable : Component
{
    public required Button button { get; init; }

    protected override void OnActivate() => button.Click();
}

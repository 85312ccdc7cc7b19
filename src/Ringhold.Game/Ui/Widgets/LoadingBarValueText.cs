namespace Ringhold.Game;

/// <summary>Writes how full a bar is as a percentage.</summary>
public sealed class LoadingBarValueText : Component
{
    public required Label text { get; init; }

    public required Image fillValue { get; init; }

    protected override void OnLateUpdate() => text.Text = $"{(int)(fillValue.FillAmount * 100f)}%";
}

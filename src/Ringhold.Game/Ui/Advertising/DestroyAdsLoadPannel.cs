namespace Ringhold.Game;

/// <summary>A loading panel that removes itself a moment after it appears.</summary>
public sealed class DestroyAdsLoadPannel : Component
{
    private const float Seconds = 0.3f;

    public static Node Build() =>
        Ui.Fill(Theme.Shade).Blocking().WithChildren(Ui.Icon("icons/video", 220)).With(new DestroyAdsLoadPannel());

    protected override void OnActivate() => After(Seconds, Node.Destroy);
}

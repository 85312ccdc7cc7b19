namespace Ringhold.Game;

/// <summary>A fade to dark and back. It takes no touches from the moment it starts to lift.</summary>
public sealed class Curtain : Component
{
    private const float SecondsToClose = 0.45f;
    private const float SecondsToOpen = 0.3f;

    private Image Cloth => Node.Get<Image>();

    public static Curtain Build() => Ui.Fill(Theme.Ink.WithAlpha(0f)).Named(nameof(Curtain)).Add(new Curtain());

    public void Close() => Fade(1f, SecondsToClose);

    public void Open() => Fade(0f, SecondsToOpen);

    private void Fade(float alpha, float seconds)
    {
        Node.StopTweens();
        Cloth.BlocksPointer = alpha > 0f;
        Cloth.FadeTo(alpha, seconds);
    }
}

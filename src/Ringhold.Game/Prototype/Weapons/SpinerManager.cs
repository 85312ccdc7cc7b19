/*
 * Turns the ring in OnUpdate, during the rest too, while Cycle switches the saws: five seconds on,
 * 1.1 seconds off. CheckingSize changes animation and collider together, so the ring does not cut
 * while it is faded out.
 */
namespace Ringhold.Game;

/// <summary>A ring of saws that rests for a moment every five seconds.</summary>
public sealed class SpinerManager : ArenaLauncher
{
    public const string FadeIn = "FadeIn";
    public const string FadeOut = "FadeOut";

    protected override void OnUpdate() => Node.LocalRotation = Maths.Repeat(Node.LocalRotation - 5f, 360f);

    protected override IEnumerable<Wait> Cycle()
    {
        CheckingSize(cuts: true);
        yield return Wait.Seconds(5f);
        CheckingSize(cuts: false);
        yield return Wait.Seconds(1.1f);
    }

    private void CheckingSize(bool cuts)
    {
        Node.Get<Animator>().Play(cuts ? FadeIn : FadeOut);
        Node.Get<CircleCollider>().Enabled = cuts;
    }
}

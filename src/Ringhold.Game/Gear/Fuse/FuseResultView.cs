/*
 * Builds one overlay with two panels, one for a single fuse and one for a fuse-all, and hands
 * their parts to a FuseMachineUI, which shows one panel and plays the state of the same name. The
 * single fuse is posed by Gather from the animation's progress, with sound, sparks and closing as
 * timed events. In a fuse-all the animation only grows the vortex; the glows and orbs are moved by
 * FuseMachineUI's own tweens.
 */
namespace Ringhold.Game;

/// <summary>Builds the screen that shows the outcome of a fuse, with its two animations.</summary>
public static class FuseResultView
{
    private const float OpeningSeconds = 1.5f;

    /// <summary>The share of the opening after which the three pieces have met.</summary>
    private const float Meeting = 0.5f;
    private const float PieceRadius = 320f;
    private const float Centre = 220f;

    public static FuseMachineUI Create(Node layer)
    {
        // These lie in a box of their own at Centre, so that Gather can write positions relative
        // to the meeting point.
        List<CheckWeapons> pieces =
            [.. Enumerable.Range(0, FusePlan.PiecesPerFuse).Select(_ => GearTile.Display(220).Get<CheckWeapons>())];
        var sparks = Sparks.Flash(60, 1400f);
        var comparison = FuseComparison.Create(Theme.HeadingSize);
        var single = Ui.Box(
            Ui.Box([.. pieces.Select(piece => piece.Node)]).At(Anchors.Center, 0, Centre),
            Ui.Box(
                    Ui.Rays(1100, Color.White).At(Anchors.Center, 0, Centre).Ref(out Image rays),
                    Ui.Ribbon("FUSED!").At(Anchors.Center, 0, 640).PoppingIn(),
                    GearTile.Display(360).At(Anchors.Center, 0, Centre).PoppingIn().Ref(out CheckWeapons result),
                    Ui.Panel(comparison.Node).Size(860, 360).At(Anchors.Center, 0, -270).PoppingIn(0.15f),
                    Ui.Text("-- Click To Close --", color: Theme.Muted).At(Anchors.Bottom, 0, 260).PoppingIn(0.7f))
                .Ref(out var reveal),
            Ui.Box().At(Anchors.Center, 0, Centre).With(sparks));

        List<Node> glows = [.. Around(() => Ui.Box(Ui.Glow(420, Theme.Sky), Ui.Icon("gear-screen/fuse", 190)))];
        List<Node> orbs = [.. Around(() => Ui.Icon("gear-screen/orb", 170))];
        var flash = Sparks.Flash(70, 1500f, whenShown: true);
        var burst = Ui.Box(Ui.Rays(1200, Theme.Gold), Ui.Glow(900, Color.White), Ui.Box().With(flash)).PoppingIn();
        var full = Ui.Box([Ui.Rays(900, Theme.Sky.WithAlpha(0.4f)).Ref(out var vortex), .. glows, .. orbs, burst]);

        var screen =
            layer.AddChild(Ui.Overlay("FuseResult", Ui.Fill(Theme.Shade), Ui.Box(single, full).Ref(out var panel)));
        var opening = new AnimationState(FuseMachineUI.SingleFuseState, OpeningSeconds, t => Gather(pieces, reveal, t));
        // This length does not time the fuse-all: with three orbs, MoveToCenter bursts after 1.7 +
        // 3 * 0.5 = 3.2 seconds and the screen hides 0.7 later.
        var gathering = new AnimationState(FuseMachineUI.MultiFuseState, 3f, t => vortex.SetScale(0.2f + t));
        var machine = screen.Add(new FuseMachineUI
        {
            animator = screen.Add(new Animator(opening, gathering)),
            gearsUI = [.. pieces, result],
            comparison = comparison,
            ParticleBursts = [sparks, rays],
            singleFusePanel = single,
            fullFusePanel = full,
            cntes = glows,
            orbs = orbs,
            effect2 = burst,
            FusePanel = panel,
        });
        // The meeting falls at 1.5 * 0.5 = 0.75 seconds, when Gather also turns on the reveal.
        // Clicks can close the screen from one frame before the end.
        opening.At(OpeningSeconds * Meeting, result.Node.Show)
            .At(OpeningSeconds * Meeting, sparks.Play)
            .At(OpeningSeconds * Meeting, () => AudioManager.Play("reveal"))
            .At(OpeningSeconds - Time.FrameDelta, machine.CanBeClosedNow);
        screen.Add(new Button()).Clicked.Bind(machine.Close);
        return machine;
    }

    /// <summary>
    /// Places at 90, 210 and 330 degrees. Glows and orbs are paired by index, and an orb finds the
    /// centre by reversing its offset, so both sets must be laid out here alike.
    /// </summary>
    private static IEnumerable<Node> Around(Func<Node> make) => Enumerable.Range(0, FusePlan.PiecesPerFuse)
        .Select(index => Maths.Direction(90f + index * 120f) * PieceRadius)
        .Select(place => make().At(Anchors.Center, place.X, place.Y));

    /// <summary>The three pieces whirl into one another, and give way to the result.</summary>
    private static void Gather(List<CheckWeapons> pieces, Node reveal, float t)
    {
        // At t = 0.25, way is 0.5: the pieces have turned 60 of their 240 degrees and are still
        // 280 of 320 from the centre, so they rush together at the end.
        var way = MathF.Min(t / Meeting, 1f);
        reveal.Active = way >= 1f;
        for (var i = 0; i < pieces.Count; i++)
        {
            var direction = Maths.Direction(90f + i * 120f + way * way * 240f);
            pieces[i].Node.LocalPosition = direction * PieceRadius * (1f - way * way * way);
            pieces[i].Node.SetScale(way < 1f ? 1f : 0f);
        }
    }
}

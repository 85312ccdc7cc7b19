namespace Ringhold.Game;

/// <summary>Gives a wall its behaviour and its reactions: cracks, a rattle, a health bar and a collapse.</summary>
public static class SegmentView
{
    /// <summary>Makes a barricade of a node that has its picture and its collider.</summary>
    /// <param name="stage">Takes the health bar.</param>
    /// <param name="wall">The wall.</param>
    /// <param name="showDamage">Shows a stage of damage, from 0 for none to 3.</param>
    /// <param name="barOffset">Where the bar hangs, in world units from the wall.</param>
    public static Barricade Add(Stage stage, Node wall, Action<int> showDamage, Vector2 barOffset = default)
    {
        wall.Layer = Layers.Barricade;
        wall.Tag = Tags.Barricade;
        var picture = wall.Get<SpriteRenderer>();
        var bar = Ui.Bar(Theme.Green, 20).Width(96).Named("Segment Health").Hidden();

        // Along the wall, and never upside down.
        bar.LocalRotation = Maths.Repeat(wall.LocalRotation + 89f, 180f) - 89f;
        stage.WorldBars.AddChild(bar.With(new WorldAnchor { Target = wall, Offset = barOffset }));
        var segment = wall.Add(new Barricade
        {
            myAnim = wall.Add(DamageStates(showDamage)),
            Feedback = wall.Add(new FeedbackPlayer(
                new Blink(picture, 0.45f) { Seconds = 0.12f }, new Shake(picture, 0.06f) { Seconds = 0.18f })),
            individualHealthBar = bar.Get<Slider>(),
        });
        segment.onDamage.Bind(segment.Feedback.Play, () => AudioManager.Play("ring-hit", AudioType.Enemy));
        segment.mustHaveFunctionsOnDisable.Bind(() => DefenceEffects.PlaySound("ring-breach"));
        return segment;
    }

    private static Animator DamageStates(Action<int> show)
    {
        (string Name, float Above)[] stages =
            [(Barricade.IntactState, 75f), ("75%HP", 50f), ("50%HP", 25f), ("25%HP", float.NegativeInfinity)];
        var animator = new Animator([.. stages.Select((stage, i) => new AnimationState(stage.Name, 1f, _ => show(i)))]);
        foreach (var (name, above) in stages)
        {
            animator.Transition(null, name, state => state.GetFloat(Barricade.HealthParameter) > above);
        }

        return animator;
    }
}

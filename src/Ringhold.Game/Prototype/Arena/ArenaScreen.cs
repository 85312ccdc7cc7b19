/*
 * Lays out the arena's overlay in one expression and then wires it up. The Ref calls hand out the
 * labels, images and nodes while the tree is built, and the constructor passes them to the score
 * component and the stick. Touches on the drag area go to the stick, which also receives the arrow
 * and the gun, so both must exist before the screen does.
 */
namespace Ringhold.Game;

/// <summary>Builds what lies over the arena: the score panel, the stick and the way back.</summary>
public sealed class ArenaScreen
{
    public const string Name = "Arena";

    public ArenaScreen(Node arrow, Node gun, Action back)
    {
        Root = Ui.Box(
                Ui.Fill(Color.White.WithAlpha(0.14f)).Hidden().Named("FillingFlash").Ref(out var flash),
                Ui.Box(Ui.Box(
                            Ui.Icon("prototype/stick", 340).Ref(out var background),
                            Ui.Icon("ui/knob", 140).Ref(out var knob))
                        .Hidden().Ref(out var display))
                    .Named("Stick").With(new DragArea()).Ref(out DragArea touch),
                Ui.Text("Hold and drag to walk").At(Anchors.Bottom, 0, 200).Ref(out var hint),
                Ui.Row(20,
                        Ui.IconButton("Back", "icons/back", Tone.Plain, back, 110),
                        Counter("flash", out var flashes),
                        Counter("gem-green", out var gems),
                        Counter("coin", out var coins))
                    .Height(130).Margin(24, 0).At(Anchors.Top, 0, -20),
                Ui.Picture("ui/pill",
                        Ui.Picture("ui/bar-fill").Tinted(Theme.Blue).Margin(6).Ref(out Image bar),
                        Ui.Picture("icons/star", Ui.Text("0", Theme.SmallSize).Ref(out Label level))
                            .Size(96).At(Anchors.Left, -30, 2))
                    .Height(48).Margin(new Insets(60, 0, 24, 0)).At(Anchors.Top, 0, -180))
            .AsScreen(Name);
        FillingFlash = flash;
        // Only created here, with its labels bound. Arena.ScorePanel looks for this component on
        // the shown node named "UI", so it has to be added there before anything asks for the
        // panel.
        Score = new() { Flash = flashes, Gems = gems, Coins = coins, ValueLevel = level, BarLevel = bar };
        // The stick's component sits on the node that takes the touches, while the pictures that
        // it is given are children of the hidden display.
        Stick = touch.Node.Add(new movementJoystick
        {
            joystick = knob,
            joystickBG = background,
            JoystickUi = display,
            ArrowDirecteur = arrow,
            Gun = gun,
        });
        touch.Pressed.Bind(Stick.PointerDown);
        // The hint goes at the first drag, and nothing in this class shows it again.
        touch.DragBegan.Bind(_ => hint.Hide());
        touch.Dragged.Bind(Stick.Drag);
        // A drag's end and a tap both lead to PointerUp, so that a press which never becomes a
        // drag is ended too.
        touch.DragEnded.Bind(_ => Stick.PointerUp());
        touch.Tapped.Bind(Stick.PointerUp);
    }

    public Node Root { get; }

    public Node FillingFlash { get; }

    /// <summary>Not on any node yet.</summary>
    public ManagerMecanique Score { get; }

    public movementJoystick Stick { get; }

    /// <summary>
    /// The caller gets the label and gives it to Score, which is how the number is reached later.
    /// The left margin of 80 keeps the text clear of the icon, and Flex lets the counters share the
    /// row's width.
    /// </summary>
    private static Node Counter(string icon, out Label count) => Ui.Picture("ui/pill",
            Ui.Icon($"prototype/{icon}", 84).At(Anchors.Left, -8, 0),
            Ui.Text("0").Margin(new Insets(80, 0, 16, 0)).Ref(out count))
        .Height(72).Flex();
}

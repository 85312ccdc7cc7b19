/*
 * Builds the opening film and draws it as a function of time. ClipPlayer passes its position to
 * Show, which picks the march or the defence, and that part sets its moving nodes afresh from the
 * time alone. Nothing is carried from one picture to the next, so the film can be sought to any
 * point.
 */
namespace Ringhold.Game;

/// <summary>The film before the first battle: the zombots march, and a turning ring of turrets stops them.</summary>
public sealed class OpeningClip
{
    private const float Length = 8f;
    private const float CutAt = 3f;
    private const float OrbitRadius = 130f;

    /// <summary>The turrets turn steadily, and each attacker falls when the first of them faces it.</summary>
    private const float DegreesPerSecond = 80f;
    private const int Attackers = 7;

    private static readonly Vector2 Size = new(900f, 700f);
    private static readonly string[] Kinds = ["enemies/zombot", "enemies/runner", "enemies/brute", "enemies/flyer"];

    private readonly Node march;
    private readonly Node defence;
    private readonly Node turrets;
    private readonly Node hand = Ui.Picture("tutorial/hand").Size(98, 119);
    /// <summary>
    /// The index i * 3 % 4 runs 0, 3, 2, 1 and repeats, so each row of four holds each kind once.
    /// </summary>
    private readonly Node[] marchers = [.. Enumerable.Range(0, 12).Select(i => Ui.Icon(Kinds[i * 3 % 4], 170))];
    private readonly Node[] attackers = [.. Enumerable.Range(0, Attackers).Select(_ => Ui.Icon(Kinds[0], 96))];
    private readonly Node[] blasts = [.. Enumerable.Range(0, Attackers).Select(_ => Ui.Icon("icons/star", 130))];
    private readonly List<Node> shots = [];
    private readonly Label caption;

    public OpeningClip()
    {
        // The second picture lies 899 pixels along, one less than its width, so the two overlap
        // and leave no gap.
        var road = Ui.Box(Road(0f), Road(Size.X - 1f)).With(new transformFace { Tile = Size, ValueX = 0.25f });
        march = Ui.Box([road, .. marchers]);
        turrets = Ui.Icon("core/platform", 170).WithChildren(Turret(0f), Turret(120f), Turret(240f));
        defence = Ui.Box(
            [Ui.Picture(MapConfig.trainingMap.ground).Size(900, 1550), Ui.Icon("maps/yard", 380), turrets,
                Ui.Icon("core/heart", 64), .. attackers, .. blasts, hand]);
        // Show writes to the caption, which is assigned only while Root is built below, so the
        // player must not be sought before that.
        Player = new ClipPlayer { Length = Length, Show = Show };
        Root = Ui.Column(30,
                Ui.Panel(Ui.Box(march, defence).Size(Size.X, Size.Y).Clipped()).Size(Size.X + 56f, Size.Y + 70f),
                Ui.Text("", Theme.HeadingSize).Ref(out caption))
            .Width(1000).FitHeight().With(Player);
    }

    public Node Root { get; }

    public ClipPlayer Player { get; }

    private static Node Road(float x) => Ui.Picture("tutorial/road").Size(Size.X, Size.Y).At(Anchors.Center, x);

    private Node Turret(float degrees)
    {
        shots.Add(Ui.Picture("ui/bar-fill").Size(38, 14).Tinted(Theme.Gold));
        // Shot and gun both lie along the mount's own x axis, so turning the mount aims them
        // together.
        var mount = Ui.Box(shots[^1], Ui.Icon("turrets/carbine", 110).At(Anchors.Center, 70));
        mount.LocalRotation = degrees;
        return mount;
    }

    private void Show(float time)
    {
        march.Active = time < CutAt;
        defence.Active = time >= CutAt;
        caption.Text = time < CutAt ? "The Zombots are coming!" : "Spin your turrets. Hold the ring!";
        if (time < CutAt)
        {
            ShowMarch(time);
        }
        else
        {
            ShowDefence(time - CutAt);
        }
    }

    private void ShowMarch(float time)
    {
        for (var i = 0; i < marchers.Length; i++)
        {
            // For example, i = 5 gives row 1 and column 1, which starts at x = -640 + 190 + 60 =
            // -390.
            var (row, column) = Math.DivRem(i, 4);
            var bob = MathF.Abs(MathF.Sin(time * 7f + i)) * 14f;
            var x = -640f + column * 190f + row * 60f + time * 130f;
            marchers[i].LocalPosition = new Vector2(x, 170f - row * 140f + bob);
        }
    }

    private void ShowDefence(float time)
    {
        var angle = time * DegreesPerSecond;
        turrets.LocalRotation = angle;
        // Sixty degrees is half the spacing of the turrets, which keeps the hand midway between
        // two of them.
        hand.LocalPosition = Maths.Direction(angle - 60f) * OrbitRadius + new Vector2(14f, -54f);
        shots.ForEach(shot => shot.LocalPosition = new Vector2(130f + Maths.Repeat(time * 4f, 1f) * 160f, 0f));
        for (var i = 0; i < Attackers; i++)
        {
            // The falls run from 0.9 to 4.5 seconds, so the last blast is over at 4.8, before this
            // part ends at 5.
            var fallsAt = 0.9f + i * 0.6f;
            // Turret i % 3 points this way at that moment: for i = 1, 1.5 * 80 + 120 = 240
            // degrees.
            var direction = Maths.Direction(fallsAt * DegreesPerSecond + i % 3 * 120f);
            var since = time - fallsAt;
            attackers[i].Active = since < 0f;
            // Before the fall since is negative, so the attacker starts farther out and closes in
            // to 270, where its blast appears.
            attackers[i].LocalPosition = direction * (270f - since * 70f);
            attackers[i].LocalScale = new Vector2(direction.X > 0f ? -1f : 1f, 1f);
            blasts[i].Active = since is >= 0f and < 0.3f;
            blasts[i].LocalPosition = direction * 270f;
            blasts[i].SetScale(0.5f + Maths.Clamp01(since / 0.3f));
        }
    }
}

/*
 * Checks layout, pointer input, scrolling and text fitting by building small node trees under one
 * spawned canvas and reading back what the engine made of them. Each test adds its boxes, steps
 * the headless host so that layout settles, then drags, scrolls or draws and compares exact
 * pixels, clicks or text runs. The helpers at the end build the boxes, the scrolling list and a
 * font whose letter widths can be worked out by hand.
 */
namespace Ringhold.Engine.Tests;

public sealed class InterfaceTests : WorldTest
{
    private readonly Node canvas;

    public InterfaceTests() => canvas = Canvas.Create("Canvas").Spawn();

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpOverAHiddenChild()
    {
        // A null width leaves the box to share what the fixed ones do not use. Of 560 pixels, 20
        // go to padding, 40 to two gaps and 100 to the left box, so 400 remain. Flex 3 against the
        // narrow box's default share gives 300 and 100, hence 130 to 430 and 450 to 550. The
        // hidden box takes neither width nor a gap.
        var (left, hidden, wide, narrow) = (Part(100, 50), Part(300, 50), Part(null, 50), Part(null, 50));
        wide.Get<Box>().Flex = 3f;
        hidden.Hide();
        var layout = new StackLayout(Axis.Horizontal) { Gap = 20, Padding = 10 };
        var box = new Box { Width = 560, FitsHeight = true, Anchor = Anchors.BottomLeft, Layout = layout };
        canvas.AddChild(new Node().With(box).WithChildren(left, hidden, wide, narrow));

        Host.Step();

        Assert.Equal(new Rect(Vector2.Zero, new Vector2(560, 70)), box.ScreenRect);
        Assert.Equal(new Rect(new Vector2(130, 10), new Vector2(430, 60)), wide.Get<Box>().ScreenRect);
        Assert.Equal(new Rect(new Vector2(450, 10), new Vector2(550, 60)), narrow.Get<Box>().ScreenRect);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a picture", 1)]
    [InlineData("a panel", 0)]
    [InlineData("a panel that lets touches through", 1)]
    [InlineData("a group that is off", 0)]
    [InlineData("a finger that slides off", 0)]
    public void AButtonIsClickedUnlessSomethingIsInTheWay(string obstacle, int expected)
    {
        var clicks = 0;
        canvas.AddChild(Part(200, 200)).Add(new Button()).Clicked.Add(() => clicks++);
        var cover = Canvas.Create("Over", order: 1).Spawn();
        // The prefix matches both panel cases, so they differ only in whether the input group
        // below lets the pointer pass.
        cover.Add(new Image(Sprite.White) { BlocksPointer = obstacle.StartsWith("a panel", StringComparison.Ordinal) });
        cover.Add(new InputGroup { BlocksPointer = obstacle != "a panel that lets touches through" });
        cover.Active = obstacle != "nothing";
        canvas.Add(new InputGroup { Interactable = obstacle != "a group that is off" });
        Host.Step();

        // The button reaches 100 pixels to each side of its centre, so a slide of 150 leaves it
        // while one of 5 stays on it and still counts as a click.
        Host.Drag(Screen.Center, Screen.Center + new Vector2(obstacle == "a finger that slides off" ? 150 : 5, 0));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void ADragScrollsAListWithoutClickingAndWhatIsScrolledOutCannotBeTouched()
    {
        var (list, rows) = List(pageLength: 0f);
        var clicks = 0;
        rows.ForEach(row => row.Clicked.Add(() => clicks++));
        // Row 2 spans 400 to 600 pixels from the top, just below the window of 400, so there is no
        // point on it to touch yet.
        Assert.Null(Canvases.PointOn(rows[2]));

        // The finger covers 900 pixels in 4 frames and the wait lets the list coast on. It must
        // stop at 1600, which is 2000 pixels of rows less the window of 400.
        Host.Drag(Screen.Center, Screen.Center + new Vector2(0, 900), frames: 4);
        Host.Wait(2f);

        Assert.Equal((0, 1600f), (clicks, list.Offset));
        Assert.Null(Canvases.PointOn(rows[0]));
        Assert.NotNull(Canvases.PointOn(rows[^1]));
    }

    [Fact]
    public void APagedListRestsOnPagesAndTheWheelTurnsOneAtATime()
    {
        var (list, _) = List(pageLength: 400f);

        // A slow drag of 260 ends between the pages at 0 and 400, nearer to the second, and the
        // list has to settle there. The wheel amount of -3 afterwards moves it by one page, not
        // three.
        Host.Drag(Screen.Center, Screen.Center + new Vector2(0, 260), frames: 60);
        Host.Wait(1f);
        Assert.Equal(400f, list.Offset);

        Host.Scroll(Screen.Center, -3f);
        Host.Wait(1f);
        Assert.Equal((2, 800f), (list.Page, list.Offset));
    }

    [Theory]
    [InlineData("aa bb", 100, 40, "aa bb@40")]
    [InlineData("aa bb", 60, 80, "aa@40|bb@40")]
    [InlineData("aa<br>bb", 300, 80, "aa@40|bb@40")]
    [InlineData("a <color=red>b</color> <size=50%>c</size>", 300, 40, "a @40|b@40| @40|c@20")]
    [InlineData("1 <2 </color>", 300, 40, "1 <2 @40")]
    [InlineData("aaaaaaaaaa", 100, 40, "aaaaaaaaaa@19")]
    public void TextWrapsAndShrinksIntoItsBox(string text, float width, float height, string expected)
    {
        // At size 40 a letter is 20 wide, so "aa bb" just fits 100 but breaks at 60, losing its
        // space. Ten unbroken letters are five times their size wide, so 100 pixels allow at most
        // 20. A style change starts a new run, and "<2 " stays as text because it is no tag.
        canvas.AddChild(Part(width, height)).Add(new Label(text) { Size = 40f });
        var picture = new DrawList(new HalfSquareLetters());
        Host.Step();

        Host.World.Draw(picture);

        Assert.Equal(expected, string.Join('|', picture.Texts.ToArray().Select(run => $"{run.Text}@{run.Size:0}")));
    }

    private static Node Part(float? width, float? height) =>
        new Node().With(new Box { Width = width, Height = height });

    /// <summary>Ten buttons of 200 pixels in a window of 400.</summary>
    private (ScrollView List, List<Button> Rows) List(float pageLength)
    {
        var rows = Enumerable.Range(0, 10).Select(_ => Part(null, 200).Add(new Button())).ToList();
        var content = new Box { Layout = new StackLayout(Axis.Vertical), FitsHeight = true, Anchor = Anchors.Top };
        var window = Part(400, 400).WithChildren(new Node().With(content).WithChildren(rows.Select(row => row.Node)));
        window.Get<Box>().Clips = true;
        var list = canvas.AddChild(window).Add(new ScrollView { Content = content, PageLength = pageLength });
        // Positions and the scroll range exist after a step, so callers can ask for points on rows
        // straight away.
        Host.Step();
        return (list, rows);
    }

    private sealed class HalfSquareLetters : IFontMetrics
    {
        public float Width(ReadOnlySpan<char> text, FontWeight weight, float size) => text.Length * size / 2f;
    }
}

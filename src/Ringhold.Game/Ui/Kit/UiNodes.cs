namespace Ringhold.Game;

/// <summary>Adjusts a widget in the middle of a tree. Each returns the node that it was given.</summary>
public static class UiNodes
{
    /// <summary>Buttons with this tag shrink under the finger.</summary>
    public const string PressableTag = "PressAnimator";

    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Size(this Node node, float side) => node.Size(side, side);

    /// <summary>Null takes the width away again, so that the node fills its place.</summary>
    public static Node Width(this Node node, float? width) => node.Change<Box>(box => box.Width = width);

    public static Node Height(this Node node, float? height) => node.Change<Box>(box => box.Height = height);

    public static Node FitWidth(this Node node) => node.Change<Box>(box => box.FitsWidth = true);

    public static Node FitHeight(this Node node) => node.Change<Box>(box => box.FitsHeight = true);

    /// <summary>Shares the spare room of its row or column.</summary>
    public static Node Flex(this Node node, float weight = 1f) => node.Change<Box>(box => box.Flex = weight);

    /// <summary>Puts a point of the node on the same point of its place, and then moves it; y points up.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0f, float y = 0f) =>
        node.Change<Box>(box => (box.Anchor, box.Offset) = (anchor, new Vector2(x, y)));

    /// <summary>Takes no part in the parent's layout or size.</summary>
    public static Node Floating(this Node node) => node.Change<Box>(box => box.Floats = true);

    public static Node Margin(this Node node, Insets margin) => node.Change<Box>(box => box.Margin = margin);

    public static Node Margin(this Node node, float x, float y) => node.Margin(new Insets(x, y, x, y));

    /// <summary>Gathers the children of a row or column at its start (0), middle (0.5) or end (1).</summary>
    public static Node Justify(this Node node, float where) =>
        node.Change<Box>(box => (box.Layout as StackLayout)?.Justify = where);

    public static Node Clipped(this Node node) => node.Change<Box>(box => box.Clips = true);

    public static Node Tinted(this Node node, Color color) => node.Change<Graphic>(graphic => graphic.Color = color);

    public static Node Blocking(this Node node) => node.Change<Graphic>(graphic => graphic.BlocksPointer = true);

    /// <summary>Where text lies in its box.</summary>
    public static Node Aligned(this Node node, Vector2 anchor) => node.Change<Label>(label => label.Align = anchor);

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Hide();
        return node;
    }

    /// <summary>Makes any widget a button.</summary>
    public static Node Pressable(this Node node, Action? onClick = null)
    {
        node.Tag = PressableTag;
        var button = node.Add(new Button());
        if (onClick is not null)
        {
            button.Clicked.Bind(onClick);
        }

        return node;
    }

    /// <summary>Marks the root of a screen or pop-up, or gives one that is marked another name.</summary>
    public static Node AsScreen(this Node node, string name)
    {
        (node.Find<ScreenName>() ?? node.Add(new ScreenName())).Name = name;
        return node.Named(name);
    }

    /// <summary>Springs to its size whenever it is shown.</summary>
    public static Node PoppingIn(this Node node, float delay = 0f) => node.With(new PopIn { Delay = delay });

    public static Node FadingIn(this Node node) => node.With(new InputGroup(), new FadeIn());

    /// <summary>The title of a pop-up or page, for one whose title changes.</summary>
    public static Label Heading(this Node screen) =>
        screen.Tree(includeHidden: true).Last(node => node.Name == Ui.HeadingName).FindAllInChildren<Label>()[0];

    public static Node Ref(this Node node, out Node self) => self = node;

    /// <summary>Hands out the first component of that type on the node or below it.</summary>
    public static Node Ref<T>(this Node node, out T part)
        where T : Component
    {
        part = node.FindInChildren<T>(includeHidden: true)
            ?? throw new InvalidOperationException($"\"{node}\" holds no {typeof(T).Name}.");
        return node;
    }

    private static Node Change<T>(this Node node, Action<T> change)
        where T : Component
    {
        change(node.Get<T>());
        return node;
    }
}

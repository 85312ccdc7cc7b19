namespace Ringhold.Game;

/// <summary>Snaps a scrollbar to the nearest page. Its node's children, two at least, are the pages.</summary>
public sealed class swipe : Component
{
    /// <summary>The share of the remaining way that is covered in a frame.</summary>
    private const float Approach = 0.1f;
    private const float GlideSeconds = 1f;

    private float scroll_pos;
    private bool runIt;
    private float time;
    private int btnNumber;

    /// <summary>The tints of the other pages' indicators and of the current one's.</summary>
    public required Color[] colors { get; init; }

    public required PageScrollbar scrollbar { get; init; }

    /// <summary>Its children are the indicators, one for each page.</summary>
    public required Node imageContent { get; init; }

    /// <summary>The current page, from 0.</summary>
    public int Number { get; private set; }

    private float Distance => 1f / (Node.Children.Count - 1);

    /// <summary>Glides to the page of an indicator.</summary>
    public void WhichBtnClicked(Button btn) => GlideTo(btn.Node.SiblingIndex);

    public void Turn(int pages) => GlideTo(Math.Clamp(Number + pages, 0, Node.Children.Count - 1));

    protected override void OnUpdate()
    {
        if (runIt)
        {
            GecisiDuzenle();
        }

        if (Pointer.IsDown)
        {
            scroll_pos = scrollbar.Value;
        }

        Number = Maths.RoundToInt(scroll_pos / Distance);
        if (!Pointer.IsDown)
        {
            scrollbar.Value = Maths.Lerp(scrollbar.Value, Number * Distance, Approach);
        }

        for (var page = 0; page < Node.Children.Count; page++)
        {
            var indicator = imageContent.Children[page];
            indicator.Get<Image>().Color = colors[page == Number ? 1 : 0];
            ScaleTowards(indicator, page == Number ? 1.2f : 0.8f);
            ScaleTowards(Node.Children[page], page == Number ? 1f : 0.8f);
        }
    }

    private static void ScaleTowards(Node node, float scale) =>
        node.SetScale(Maths.Lerp(node.LocalScale.X, scale, Approach));

    private void GlideTo(int page)
    {
        btnNumber = page;
        scroll_pos = page * Distance;
        time = 0f;
        runIt = true;
    }

    /// <summary>One frame of the glide to a chosen page.</summary>
    private void GecisiDuzenle()
    {
        scrollbar.Value = Maths.Lerp(scrollbar.Value, btnNumber * Distance, Time.Delta);
        time += Time.Delta;
        runIt = time <= GlideSeconds;
    }
}

namespace Ringhold.Game;

/// <summary>A chapter's number and name over a picture of its battlefield.</summary>
public sealed record ChapterCard(Node Root, Node Picture, Label Number, Label Title)
{
    /// <param name="width">The picture's; the card is a ninth taller, and has two lines of text above it.</param>
    public static ChapterCard Build(float width)
    {
        var root = Ui.Column(0,
            Ui.Text("", 66, Theme.Sky).Ref(out Label number),
            Ui.Text("", 124).Width(width + 60).Margin(new Insets(0, -14, 0, 16)).Ref(out Label title),
            Ui.Picture(default(Sprite)).Size(width, width * 10f / 9f).Ref(out var picture));
        return new ChapterCard(root, picture, number, title);
    }

    public void Show(int chapter)
    {
        var map = MapConfig.OfChapter(chapter);
        Number.Text = $"CHAPTER {chapter}";
        Title.Text = map.title;
        Picture.Get<Image>().Sprite = map.card;
    }
}

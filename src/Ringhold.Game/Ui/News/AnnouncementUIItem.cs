/*
 * Builds the pressable card of one announcement and shortens its message to fit. Build makes the
 * labels, attaches this component to the card and fills in the text. A press opens the details
 * dialog, marks the announcement as read and refreshes the marker, so the dialog's and the
 * manager's static instances must be set by then.
 */
namespace Ringhold.Game;

/// <summary>One row of the news: a title and the beginning of its message.</summary>
public sealed class AnnouncementUIItem : Component
{
    private const int ShortLength = 8;

    public required Announcement _announcement { get; init; }

    public required Label titleText { get; init; }

    public required Label TextToShow { get; init; }

    /// <summary>The row shows the whole message instead of its beginning.</summary>
    public bool clickedOnAnnouncement { get; set; }

    public string FullmessageText => _announcement.message;

    public string ShortmessageText => AdjustTextLength(FullmessageText);

    /// <summary>
    /// Min keeps the range inside short texts, and the dots are added at any length: "The world
    /// teeters" gives "The worl..." and "Hi" gives "Hi...".
    /// </summary>
    public static string AdjustTextLength(string text) => text[..Math.Min(ShortLength, text.Length)] + "...";

    public static Node Build(Announcement announcement)
    {
        var row = Ui.Card(
                Ui.Row(20,
                        Ui.Icon("news/megaphone", 104),
                        Ui.Column(0,
                                Ui.Text(announcement.title).Aligned(Anchors.Left).Ref(out Label title),
                                Ui.Body("").Aligned(Anchors.Left).Ref(out Label text))
                            .Flex(),
                        Ui.Icon("icons/right", 64))
                    .Margin(28, 0),
                Ui.Badge(() => !announcement.isRead).At(Anchors.TopRight, -6, -6))
            .Height(160).With(new OnTextChange { targetText = title });
        var item = row.Add(
            new AnnouncementUIItem { _announcement = announcement, titleText = title, TextToShow = text });
        // The message label was built empty. A later change of clickedOnAnnouncement also shows
        // only after another call.
        item.ExpandText();
        return row.Pressable(item.UpdateAnnouncementDetails);
    }

    public void ExpandText() => TextToShow.Text = clickedOnAnnouncement ? FullmessageText : ShortmessageText;

    public void UpdateAnnouncementDetails()
    {
        AnnouncementDetails.instance.GetAnnouncementDetails(this);
        // Must come before the refresh, which looks for entries with isRead still false.
        _announcement.isRead = true;
        AnnouncementManager.Instance.UpdateNotification();
    }
}

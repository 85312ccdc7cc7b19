/*
 * Keeps the announcements in memory and builds the rows anew from that list whenever one is added.
 * The marker follows isRead, so it is refreshed after an addition here and again by a row that has
 * just been read.
 */
namespace Ringhold.Game;

/// <summary>Keeps the announcements, their rows and the marker of unread ones.</summary>
public sealed class AnnouncementManager : Component
{
    public static AnnouncementManager Instance { get; private set; } = null!;

    public List<Announcement> announcements { get; } = [];

    public required Node announcementListParent { get; init; }

    public required Node notificationGO { get; init; }

    public void AddAnnouncment(Announcement announcement)
    {
        announcements.Add(announcement);
        DisplayAnnouncements();
        UpdateNotification();
    }

    public void DisplayAnnouncements()
    {
        // Each entry gets a new row below, so without this the earlier ones would be listed twice.
        announcementListParent.DestroyChildren();
        announcementListParent.WithChildren(announcements.Select(AnnouncementUIItem.Build));
    }

    public void UpdateNotification() => notificationGO.Active = announcements.Exists(entry => !entry.isRead);

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    /// <summary>
    /// The list starts with one unread entry, which lights the marker.
    /// </summary>
    protected override void OnFirstFrame() => AddAnnouncment(new Announcement(
        "testID",
        "Defend the world!",
        "The world teeters on the brink of chaos as corrupted robots run rampant. As the chosen turret operator, your "
        + "mission is clear: stand your ground and protect humanity. Your trusty turret is our last line of defense!",
        isRead: false));
}

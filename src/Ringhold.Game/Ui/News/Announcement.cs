/*
 * Holds one news entry; its texts are fixed at construction, sentDate is stamped then, and only
 * isRead changes later.
 */
namespace Ringhold.Game;

/// <summary>A message in the menu's news.</summary>
public sealed class Announcement(string id, string title, string message, bool isRead)
{
    public string id { get; } = id;

    public string title { get; } = title;

    public string message { get; } = message;

    public bool isRead { get; set; } = isRead;

    public DateTime sentDate { get; } = Time.UtcNow;
}

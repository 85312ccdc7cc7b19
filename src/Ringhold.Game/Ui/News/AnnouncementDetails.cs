/*
 * Copies the pressed row's title, whole message and text size into its own two labels and then
 * shows the dialog; rows reach it through the static instance that OnCreate sets.
 */
namespace Ringhold.Game;

/// <summary>The dialog that shows one announcement whole.</summary>
public sealed class AnnouncementDetails : Component
{
    public static AnnouncementDetails instance { get; private set; } = null!;

    public required Label title { get; init; }

    public required Label description { get; init; }

    public void GetAnnouncementDetails(AnnouncementUIItem row)
    {
        title.Text = row.titleText.Text;
        description.Text = row.FullmessageText;
        description.Size = row.TextToShow.Size;
        Node.Show();
    }

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);
}

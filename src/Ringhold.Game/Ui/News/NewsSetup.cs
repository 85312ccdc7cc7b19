/*
 * Assembles the news feature on the stage: the list dialog, the details dialog, the menu entry
 * with its unread badge, and the manager that ties rows and badge together. The constructor
 * collects the inner nodes through Ref while it builds the layout, then hands them to the
 * components that fill them.
 */
namespace Ringhold.Game;

/// <summary>The news dialog with its picture strip, and its entry in the menu.</summary>
public sealed class NewsSetup
{
    private const float StripScale = 3.2f;

    public NewsSetup(Stage stage, MenuSetup menu)
    {
        var news = Ui.ClosablePopUp("News", Ui.Column(28,
            Strip(),
            Ui.Well(Ui.List(Ui.Column(16).Ref(out Node rows)).Margin(16)).Height(520)));
        var details = Ui.ClosablePopUp("Announcement", Ui.Column(20,
            Ui.Text("", Theme.HeadingSize, Theme.Gold).Ref(out Label title),
            Ui.Paper(Ui.Body("", lines: 7, color: Theme.Ink).Margin(44, 30).Ref(out Label message)).Height(420)));
        stage.PopUps.WithChildren(news, details.With(new AnnouncementDetails { title = title, description = message }));

        // The entry opens the list; its badge becomes the marker that the manager switches.
        var marker = menu.AddEntry(MenuSide.Right, "News", "news/megaphone", news.Show).AddChild(Ui.Badge());
        stage.Add(new AnnouncementManager { announcementListParent = rows, notificationGO = marker });
    }

    private static Node Strip()
    {
        // 270 by 90 before scaling. AutoScrolling moves in these unscaled units, so the width
        // comes from its constant.
        var size = new Vector2(AutoScrolling.distancetomove, AutoScrolling.distancetomove / 3f);
        // The second picture sits exactly one width to the right. When the strip has moved by -270
        // it fills the window, and the jump back to zero with swapped sprites goes unseen.
        var slides = Ui.Box(
            Ui.Box().With(new Image()).Ref(out Image current),
            Ui.Box().With(new Image()).At(Anchors.Center, size.X).Ref(out Image next));
        string[] pictures = ["news/strip-fuse", "news/strip-horde", "news/strip-chests"];
        slides.Add(new AutoScrolling
        {
            ImagesToUse = Array.ConvertAll(pictures, Sprite.Named),
            CurrentImage = current,
            NextImage = next,
        });
        var window = Ui.Box(slides).Size(size.X, size.Y).Clipped();
        window.SetScale(StripScale);
        // The outer box takes the scaled height, 90 * 3.2 = 288.
        return Ui.Box(window).Height(size.Y * StripScale);
    }
}

/*
 * Builds a chapter's stop on the map and sets its look from the player's progress. Build assembles
 * the nodes and hands the parts that change to the component; MakeAvailable then sets the lock,
 * the light and the plate's face. A tap makes the chapter the active level and turns to the
 * controller for the start dialog.
 */
namespace Ringhold.Game;

/// <summary>One chapter's button on the map.</summary>
public sealed class PlayerChapter : Component
{
    public required int chapterNumber { get; init; }

    public required Button button { get; init; }

    /// <summary>The plate that bears the number.</summary>
    public required Image image { get; init; }

    public required Node Padlock { get; init; }

    /// <summary>The light behind the newest chapter.</summary>
    public required Node Latest { get; init; }

    public required Label Title { get; init; }

    /// <summary>
    /// Where the plate, its number and its name lie on the screen. The light behind the newest may spill over.
    /// </summary>
    public Rect Bounds
    {
        get
        {
            // The name hangs below the button and the plate juts out at its left, so the button's
            // own rectangle alone would be too small.
            Rect[] parts = [Node.Box!.ScreenRect, image.Node.Box!.ScreenRect, Title.Node.Box!.ScreenRect];
            return new Rect(
                parts.Select(part => part.Min).Aggregate(Vector2.Min),
                parts.Select(part => part.Max).Aggregate(Vector2.Max));
        }
    }

    public bool isUnlocked => button.Interactable;

    public static PlayerChapter Build(int number)
    {
        var map = MapConfig.OfChapter(number);
        var node = Ui.Box(
                Ui.Rays(620, Theme.Gold.WithAlpha(0.55f)).Ref(out var light),
                Ui.Picture(map.card),
                Ui.Icon("icons/lock", 120).Ref(out var padlock),
                Ui.Ribbon($"{number}").Size(124, 124).At(Anchors.TopLeft, -36, 36).Ref(out Image plate),
                Ui.Text(map.title, 62).Width(460).At(Anchors.Bottom, 0, -66).Ref(out Label title))
            .Size(270, 300).Pressable().Named($"Chapter {number}");
        return node.Add(new PlayerChapter
        {
            chapterNumber = number,
            button = node.Get<Button>(),
            image = plate,
            Padlock = padlock,
            Latest = light,
            Title = title,
        });
    }

    /// <summary>
    /// With currentChapter 5, chapter 4 is open with the Claim face, 5 is open and lit with the
    /// Main face, and 6 is padlocked with the Dark face. The result is this chapter's own number,
    /// locked or not.
    /// </summary>
    public int MakeAvailable(int currentChapter)
    {
        // Must come first: isUnlocked, which the padlock and the face depend on, reads this state
        // back from the button.
        button.Interactable = currentChapter >= chapterNumber;
        Padlock.Active = !isUnlocked;
        Latest.Active = currentChapter == chapterNumber;
        image.Sprite = Theme.FaceOf(Latest.Active ? Tone.Main : isUnlocked ? Tone.Claim : Tone.Dark);
        return chapterNumber;
    }

    protected override void OnCreate() => button.Clicked.Bind(() =>
    {
        // Stored before the controller is called, so that the level is already the tapped one when
        // the dialog opens.
        PlayerStats.CurrentActiveLevel = chapterNumber;
        ChaptersController.Instance.MoveStartLevelUI();
        ChaptersController.Instance.ActivateLevelStartUI();
    });
}

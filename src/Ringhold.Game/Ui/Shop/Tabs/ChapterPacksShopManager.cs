namespace Ringhold.Game;

/// <summary>A strip of the packs of the chapters reached, less those taken. Without any, it is hidden.</summary>
public sealed class ChapterPacksShopManager : Shop
{
    private const float PackGap = 14f;

    private readonly Node productsParent = Ui.Row(PackGap);
    private readonly Node rootObject;
    private readonly ScrollView hss;

    public ChapterPacksShopManager()
    {
        // The margins let the neighbours of the pack in the middle peep in.
        var side = (Screen.Width - ChapterProductUI.Size.X) / 2f;
        var strip = Ui.Strip(Ui.Box(productsParent.Margin(side, 0)), ChapterProductUI.Size.X + PackGap);
        rootObject = Section("Chapter Packs", strip.Height(ChapterProductUI.Size.Y).Ref(out hss));
    }

    /// <summary>Entry i is the pack of chapter i + 1.</summary>
    public List<ChapterProductUI> chapterBanners { get; } = [];

    /// <summary>Shows the packs that are on offer, resting on the newest.</summary>
    public void UpdateChapterPacks()
    {
        foreach (var (index, card) in chapterBanners.Index())
        {
            if (index < PlayerStats.CurrentChapter)
            {
                card.AddMe();
            }
            else
            {
                card.RemoveMe();
            }
        }

        var shown = chapterBanners.Count(card => card.Node.Active);
        rootObject.Active = shown > 0;
        hss.GoToPage(shown - 1, jump: true);
    }

    protected override Node LoadUI()
    {
        chapterBanners.AddRange(LoadProductsFromResources<ChapterProductSO>()
            .Select(asset => new ChapterProductUI(Manager, this, asset.chapterProductInGame)));
        productsParent.WithChildren(chapterBanners.Select(card => card.Node));
        return Ui.Box(rootObject);
    }

    protected override void OnUpdate()
    {
        if (IsStale())
        {
            UpdateChapterPacks();
        }
    }

    protected override void OnActivate() => UpdateChapterPacks();

    /// <summary>The chapter or the cooldown book can arrive while the shop is open.</summary>
    private bool IsStale() => chapterBanners.Index()
        .Any(pack => pack.Item.Node.Active != (pack.Index < PlayerStats.CurrentChapter && !pack.Item.IsTaken));
}

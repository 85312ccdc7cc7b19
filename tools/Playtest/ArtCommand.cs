/*
 * Lays the sprites of the chosen art folders out on contact sheets, saves each page as a numbered
 * PNG and prints the sprite count with the paths of the sheets.
 */
namespace Ringhold.Playtest;

internal sealed class ArtCommand : PlaytestCommand
{
    private const int SheetHeight = 1440;

    private readonly Argument<string[]> folders = new("FOLDER") { Description = "Below art/; none for all of it." };

    public ArtCommand()
        : base("art", "Draws labelled contact sheets of the art.") => Arguments.Add(folders);

    protected override void Execute(ParseResult given)
    {
        // The list pattern needs at least one element, so null and an empty array both fall back
        // to a single entry, and the names are still looked up once.
        var chosen = given.GetValue(folders) is [_, ..] named ? named : [""];
        var names = chosen.SelectMany(ContactSheet.SpriteNames).ToList();
        if (names.Count == 0)
        {
            throw new StuckException("There is no art in that folder.");
        }

        List<string> sheets = [];
        foreach (var page in ContactSheet.Pages(names))
        {
            sheets.Add(Path.Combine(ShotFolder ?? ".", $"art-{sheets.Count + 1}.png"));
            Screenshot.Save(page, sheets[^1], SheetHeight);
        }

        Print(new { sprites = names.Count, sheets });
    }
}

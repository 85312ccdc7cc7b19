/*
 * Assembles the command tree of the playtest, one object per command, under a single root for the
 * caller to invoke.
 */
namespace Ringhold.Playtest;

/// <summary>All the commands of the playtest, with their options.</summary>
internal static class PlaytestRoot
{
    public static RootCommand Build()
    {
        const string Purpose = "Plays Ringhold through the pointer and the clock, and prints one JSON object a line.";
        var root = new RootCommand(Purpose)
        {
            new RunCommand(),
            new CampaignCommand(),
            new ArtCommand(),
            new ListCommand(),
            new BenchCommand(),
            new RangeCommand(),
            new TourCommand(),
            new MonkeyCommand(),
        };
        // Comes after the initializer, so that the root passed on already holds its subcommands.
        PlainOptions.Apply(root);
        return root;
    }
}

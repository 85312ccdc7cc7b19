using Ringhold.Playtest;

var root = new RootCommand("Plays Ringhold through the pointer and the clock, and prints one JSON object a line.")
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
PlainOptions.Apply(root);
return root.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

// A process holds one world, so the tests of this assembly run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

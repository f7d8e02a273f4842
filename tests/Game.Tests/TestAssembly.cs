// The game keeps the string table's texts app-wide by design, so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

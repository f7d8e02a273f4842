// The game keeps some state app-wide by design (the string table's texts, the failure sink's count of network
// failures), so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The engine's world is process-wide (as the game's statics are), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

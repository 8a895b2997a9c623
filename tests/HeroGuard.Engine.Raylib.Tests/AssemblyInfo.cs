// The engine keeps its state in statics, like the game; tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// One native window per process, and the engine keeps its state in statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

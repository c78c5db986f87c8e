// Engine tests drive one game host at a time through the engine's statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

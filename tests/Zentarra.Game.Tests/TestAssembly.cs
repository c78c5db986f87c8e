// Game tests share the engine's statics (the running host, the log, registered instances).
[assembly: CollectionBehavior(DisableTestParallelization = true)]

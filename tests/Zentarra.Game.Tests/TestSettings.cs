// The game keeps shared values in statics and each host resets them, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

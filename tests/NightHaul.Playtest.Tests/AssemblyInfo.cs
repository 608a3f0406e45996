// The world and the process-wide records are one per process, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

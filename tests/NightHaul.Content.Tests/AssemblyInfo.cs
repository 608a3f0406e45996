// The world and the process-wide records are one per process, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// An error logged by a call-back fails the test unless the test expects it.
[assembly: NightHaul.Testing.FailOnLoggedErrors]

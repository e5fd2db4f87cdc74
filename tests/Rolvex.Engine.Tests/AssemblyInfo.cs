// There is one runtime at a time in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

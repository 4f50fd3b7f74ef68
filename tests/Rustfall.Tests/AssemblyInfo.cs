// A run of the app is static state, so there is one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

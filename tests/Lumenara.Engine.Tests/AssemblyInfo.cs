// The stage, the clock and the store are statics, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The stage and the clock are statics, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

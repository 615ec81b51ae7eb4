// A process holds one running engine and one event hub, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The engine and the game keep their state in static fields.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// Every test boots its own run through static services, so tests never share a run by running side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

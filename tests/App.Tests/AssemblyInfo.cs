// The App's runs share the process-wide log and console.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

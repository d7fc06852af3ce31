namespace LumenCat.Engine;

/// <summary>Background threads that make pictures, a few at once whatever the core count.</summary>
internal static class ArtWorkers
{
    // Each picture being made holds its surfaces until it is done. With one at a time for every core, as the thread pool would have
    // it, the peak of memory rose with the core count; a few at once keep up with a screen full of new art.
    private const int MostAtOnce = 4;

    /// <summary>A new set of workers, which runs as many pictures at once as the others allow.</summary>
    public static TaskScheduler Limited() =>
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Min(MostAtOnce, Environment.ProcessorCount)).ConcurrentScheduler;

    public static Task<T> Run<T>(TaskScheduler workers, Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, workers);
}

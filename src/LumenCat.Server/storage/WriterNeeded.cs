namespace LumenCat.Server;

/// <summary>Stops an action that was run as a reader where it would need the writer, so that it runs again as the writer.</summary>
internal sealed class WriterNeeded() : Exception("Only the writer may do this.");

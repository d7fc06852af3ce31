namespace LumenCat.Game;

/// <summary>A reply's key holds the wrong kind of value. The request that was reading it fails.</summary>
public sealed class MalformedReplyException(string key, string expected) : Exception($"The reply's \"{key}\" is not {expected}.");

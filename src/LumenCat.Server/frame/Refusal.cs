using System.Diagnostics.CodeAnalysis;

namespace LumenCat.Server;

/// <summary>Ends an action from any depth and undoes what it has written. The reply is "-1" unless another is given.</summary>
internal sealed class Refusal(Reply? reply = null) : Exception
{
    public Reply Reply { get; } = reply ?? Reply.Refused;

    public static void Unless([DoesNotReturnIf(false)] bool condition, Reply? reply = null)
    {
        if (!condition)
        {
            throw new Refusal(reply);
        }
    }
}

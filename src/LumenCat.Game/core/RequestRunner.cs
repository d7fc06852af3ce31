namespace LumenCat.Game;

/// <summary>Starts a routine at once and keeps the last value that it yielded. Yield <see cref="handle"/> to wait for its end.</summary>
public sealed class RequestRunner
{
    public readonly Routine handle;
    public object? result;

    private readonly IEnumerator target;

    public RequestRunner(Component owner, IEnumerator target)
    {
        this.target = target;
        handle = owner.StartRoutine(Run());
    }

    public bool Succeeded => result is true;

    private IEnumerator Run()
    {
        using (target as IDisposable)
        {
            while (target.MoveNext())
            {
                result = target.Current;
                yield return result;
            }
        }
    }
}

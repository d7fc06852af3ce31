/*
 * Finds a method by runtime type, name and argument count, remembers the result, even a failed
 * search, and invokes it for DelayedCalls and SceneObject.Send.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace LumenCat.Engine;

/// <summary>Calls a component's method by its name. A method that returns a routine is started as one.</summary>
internal static class NamedCall
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type Type, string Name, int Arguments), MethodInfo?> Methods = new();

    /// <summary>
    /// The result tells only whether a method was found: one that throws is logged and still gives
    /// true. A null argument selects the overload without parameters.
    /// </summary>
    public static bool TryInvoke(Component target, string name, object? argument)
    {
        var method = Methods.GetOrAdd((target.GetType(), name, argument is null ? 0 : 1), key =>
            key.Type.GetMethods(AnyInstanceMethod).FirstOrDefault(found => found.Name == key.Name && found.GetParameters().Length == key.Arguments));
        try
        {
            // Without DoNotWrapExceptions the log would show reflection's wrapper instead of the
            // method's own exception.
            if (method?.Invoke(target, BindingFlags.DoNotWrapExceptions, null, argument is null ? null : [argument], null) is IEnumerator steps)
            {
                target.StartRoutine(steps);
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        return method is not null;
    }
}

using System.Collections.Frozen;
using System.Reflection;

namespace LumenCat.Server;

/// <summary>Marks a static method, from <see cref="ActionContext"/> to <see cref="Reply"/>, as the answer to an action word.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class ActionAttribute(string word) : Attribute
{
    public string Word => word;
}

/// <summary>
/// Marks an action that as a rule only reads. It runs beside other readers and beside the writer, on a snapshot of the stored state;
/// should it write or draw after all, it is stopped before anything is kept and runs again as the writer.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class OnlyReadsAttribute : Attribute;

/// <summary>An action's method, and whether it is marked as one that only reads.</summary>
internal sealed record ActionEntry(Func<ActionContext, Reply> Work, bool OnlyReads);

/// <summary>The marked methods of some types, by action word. A word marked twice is an error.</summary>
internal sealed class ActionTable(params Type[] types)
{
    private readonly FrozenDictionary<string, ActionEntry> actions = (
        from type in types
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<ActionAttribute>()
        select (mark.Word, new ActionEntry(method.CreateDelegate<Func<ActionContext, Reply>>(), method.IsDefined(typeof(OnlyReadsAttribute)))))
        .ToDictionary().ToFrozenDictionary();

    public static ActionTable All { get; } = new(typeof(ActionTable).Assembly.GetTypes());

    public IReadOnlyList<string> Words => actions.Keys;

    public ActionEntry? Find(string word) => actions.GetValueOrDefault(word);
}

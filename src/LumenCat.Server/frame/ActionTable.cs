using System.Collections.Frozen;
using System.Reflection;

namespace LumenCat.Server;

/// <summary>Marks a static method, from <see cref="ActionContext"/> to <see cref="Reply"/>, as the answer to an action word.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class ActionAttribute(string word) : Attribute
{
    public string Word => word;
}

/// <summary>The marked methods of some types, by action word. A word marked twice is an error.</summary>
internal sealed class ActionTable(params Type[] types)
{
    private readonly FrozenDictionary<string, Func<ActionContext, Reply>> actions = (
        from type in types
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<ActionAttribute>()
        select (mark.Word, method.CreateDelegate<Func<ActionContext, Reply>>())).ToDictionary().ToFrozenDictionary();

    public static ActionTable All { get; } = new(typeof(ActionTable).Assembly.GetTypes());

    public IReadOnlyList<string> Words => actions.Keys;

    public Func<ActionContext, Reply>? Find(string word) => actions.GetValueOrDefault(word);
}

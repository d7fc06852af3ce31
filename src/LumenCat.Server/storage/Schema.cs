using System.Reflection;

namespace LumenCat.Server;

/// <summary>
/// Marks a constant of SQL that takes a database up to <paramref name="version"/>. A feature keeps its tables beside its actions, and
/// several may share a version. A released version is never edited: a change takes the next number.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class SchemaAttribute(int version) : Attribute
{
    public int Version => version;
}

/// <summary>The steps that build the database, oldest first.</summary>
internal sealed class Schema(IReadOnlyList<(int Version, string Sql)> steps)
{
    public static Schema All { get; } = Of(typeof(Schema).Assembly.GetTypes());

    public int Version { get; } = steps.Select(step => step.Version).DefaultIfEmpty().Max();

    public static Schema Of(params Type[] types) => new(
    [
        .. from type in types
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let mark = field.GetCustomAttribute<SchemaAttribute>()
           where mark is not null
           orderby mark.Version, type.FullName, field.MetadataToken
           select (mark.Version, (string)field.GetValue(null)!),
    ]);

    public IEnumerable<string> StepsAfter(int version) => steps.Where(step => step.Version > version).Select(step => step.Sql);
}

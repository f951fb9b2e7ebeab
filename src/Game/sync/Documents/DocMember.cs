using System.Collections.Concurrent;
using System.Reflection;

namespace Brackwen.Libs.Data;

/// <summary>
/// One member of a root or record. A schema declares member M in three lines: a node class "CM", a private field "__M" that
/// holds the node, and a public property "M" that reads and writes it.
/// <code>
/// public sealed class CLevel : DocField&lt;int&gt;;
/// private readonly CLevel __Level = new();
/// public int Level { get => FieldGet(__Level)._Value; set => FieldSet(__Level)._Value = value; }
/// </code>
/// A record, map or list is read with <c>FieldGetValue(__M)</c> instead, which gives null while it holds nothing.
/// Paths, copying and both serialised forms follow from that; the order of the members is the order on the wire.
/// </summary>
internal sealed class DocMember(FieldInfo node, PropertyInfo property)
{
    private const string NodePrefix = "__";

    private static readonly ConcurrentDictionary<Type, DocMember[]> Tables = new();

    public string Name => property.Name;

    public Type ValueType => property.PropertyType;

    public Type DeclaringType => node.DeclaringType!;

    public static DocMember[] Of(Type owner) => Tables.GetOrAdd(owner, static type => [.. Discover(type)]);

    public static DocMember Named(DocBase owner, string name) =>
        Array.Find(Of(owner.GetType()), member => member.Name == name)
        ?? throw new KeyNotFoundException($"'{owner._UpdateKey}' has no member '{name}'.");

    public DocBase NodeOf(DocBase owner) => (DocBase)node.GetValue(owner)!;

    public void Write(DocBase owner, object? value) =>
        property.SetValue(owner, value, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null);

    private static IEnumerable<DocMember> Discover(Type owner)
    {
        for (var type = owner; type is not null; type = type.BaseType)
        {
            var nodes = type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => field.Name.StartsWith(NodePrefix, StringComparison.Ordinal))
                .OrderBy(field => field.MetadataToken);
            foreach (var field in nodes)
            {
                var name = field.Name[NodePrefix.Length..];
                yield return new DocMember(field, type.GetProperty(name) ?? throw new MissingMemberException(type.Name, name));
            }
        }
    }
}

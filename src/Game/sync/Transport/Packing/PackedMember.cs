/*
 * Works out by reflection which public members of a class are packed and in what order, and caches
 * that table by type. Packer reads an object through Get and Unpacker fills one through Set, both
 * walking the same table. Position alone identifies a member, so reordering, adding or removing
 * one changes the wire form.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;

namespace Brackwen.Libs.Net;

/// <summary>One place in the array that an object is packed as.</summary>
internal sealed record PackedMember(Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, PackedMember[]> Tables = new();

    /// <summary>The public fields, then the public properties; the most derived class's first, in declaration order.</summary>
    public static PackedMember[] Of(Type type) => Tables.GetOrAdd(type, Discover);

    /// <summary>The type arguments with which <paramref name="type"/> implements a generic interface, if it does.</summary>
    public static Type[]? ArgumentsOf(Type type, Type genericInterface) => type.GetInterfaces().Prepend(type)
        .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == genericInterface)?.GenericTypeArguments;

    private static PackedMember[] Discover(Type type)
    {
        // Unpacker creates the object through its public parameterless constructor, so a class
        // without one is refused here, even when only packing.
        if (!type.IsClass || type.GetConstructor(Type.EmptyTypes) is null)
            throw new NotSupportedException($"{type} has no packed form.");

        // The walk runs from derived to base, and a marked class jumps to the front. With C : B :
        // A and only B marked, the list grows as C, then B C, then B C A.
        List<Type> lineage = [];
        for (var each = type; each is not null; each = each.BaseType)
            lineage.Insert(each.IsDefined(typeof(PackedFirstAttribute)) ? 0 : lineage.Count, each);

        var fields = lineage.SelectMany(each => Packed(each.GetFields(Declared)))
            .Select(field => new PackedMember(field.FieldType, field.GetValue, field.SetValue));
        var properties = lineage.SelectMany(each => Packed(each.GetProperties(Declared)))
            .Select(property => new PackedMember(property.PropertyType, property.GetValue, SetterOf(property)));
        return [.. fields, .. properties];
    }

    private static IEnumerable<T> Packed<T>(T[] members) where T : MemberInfo => members
        .Where(member => !member.IsDefined(typeof(IgnoreDataMemberAttribute)) && !member.IsDefined(typeof(NotPackedAttribute)))
        .OrderBy(member => member.MetadataToken);

    /// <summary>
    /// A property without a setter keeps its place in the array: its value is packed, then read and
    /// dropped.
    /// </summary>
    private static Action<object, object?> SetterOf(PropertyInfo property) =>
        property.CanWrite ? property.SetValue : static (_, _) => { };
}

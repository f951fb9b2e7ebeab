using System.Buffers;
using System.Reflection;
using MessagePack;

namespace Brackwen.Libs.Net;

/// <summary>
/// Reads what <see cref="Packer"/> writes, from a peer that is not trusted. Nothing is allocated on the word of a count:
/// collections grow as their items are read, and the reader checks every length against the bytes that remain.
/// </summary>
internal static class Unpacker
{
    public static object Unpack(ReadOnlyMemory<byte> bytes, Type type)
    {
        var reader = new MessagePackReader(bytes);
        try
        {
            var value = Read(ref reader, type);
            return value is not null && reader.End ? value : throw new InvalidDataException($"The bytes are not one {type}.");
        }
        catch (Exception e) when (e is MessagePackSerializationException or EndOfStreamException or OverflowException
            or ArgumentException or TargetInvocationException)
        {
            throw new InvalidDataException($"The bytes do not unpack as {type}: {e.GetBaseException().Message}", e);
        }
    }

    private static object? Read(ref MessagePackReader reader, Type type)
    {
        if (!type.IsValueType && reader.TryReadNil())
            return null;
        if (type.IsEnum)
            return ReadEnum(ref reader, type);

        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => reader.ReadBoolean(),
            TypeCode.Byte => reader.ReadByte(),
            TypeCode.Int32 => reader.ReadInt32(),
            TypeCode.Int64 => reader.ReadInt64(),
            TypeCode.Single => reader.ReadSingle(),
            TypeCode.Double => reader.ReadDouble(),
            TypeCode.String => reader.ReadString(),
            TypeCode.DateTime => ReadDateTime(ref reader),
            _ when type == typeof(byte[]) => reader.ReadBytes()?.ToArray(),
            _ when PackedMember.ArgumentsOf(type, typeof(IDictionary<,>)) is { } pair => ReadMap(ref reader, type, pair),
            _ when PackedMember.ArgumentsOf(type, typeof(IList<>)) is [var item] => ReadList(ref reader, type, item),
            _ => ReadObject(ref reader, type),
        };
    }

    /// <summary>
    /// The timestamp extension, in one of its three lengths. The reader is given only those: its own error for any other
    /// extension reads the byte after the header, which is missing when an empty extension ends the bytes.
    /// </summary>
    private static DateTime ReadDateTime(ref MessagePackReader reader)
    {
        var header = reader.ReadExtensionFormatHeader();
        return header is { TypeCode: ReservedMessagePackExtensionTypeCode.DateTime, Length: 4 or 8 or 12 }
            ? reader.ReadDateTime(header)
            : throw new InvalidDataException($"An extension of type {header.TypeCode} and {header.Length} bytes is no date-time.");
    }

    /// <summary>A value that has no name, such as that of a member never set, travels as its number in text.</summary>
    private static object ReadEnum(ref MessagePackReader reader, Type type)
    {
        var text = reader.ReadString();
        return Enum.TryParse(type, text, out var value) && value.ToString() == text
            ? value
            : throw new InvalidDataException($"The text is no value of {type}.");
    }

    private static object ReadMap(ref MessagePackReader reader, Type type, Type[] keyAndValue)
    {
        var map = Activator.CreateInstance(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyAndValue) : type)!;
        var add = typeof(IDictionary<,>).MakeGenericType(keyAndValue).GetMethod("Add")!;
        for (int left = reader.ReadMapHeader(); left > 0; left--)
            add.Invoke(map, [Read(ref reader, keyAndValue[0]), Read(ref reader, keyAndValue[1])]);
        return map;
    }

    private static object ReadList(ref MessagePackReader reader, Type type, Type item)
    {
        var list = Activator.CreateInstance(type.IsInterface ? typeof(List<>).MakeGenericType(item) : type)!;
        var add = typeof(ICollection<>).MakeGenericType(item).GetMethod("Add")!;
        for (int left = reader.ReadArrayHeader(); left > 0; left--)
            add.Invoke(list, [Read(ref reader, item)]);
        return list;
    }

    private static object ReadObject(ref MessagePackReader reader, Type type)
    {
        var members = PackedMember.Of(type);
        int count = reader.ReadArrayHeader();
        if (count != members.Length)
            throw new InvalidDataException($"{type} has {members.Length} members, not {count}.");

        var instance = Activator.CreateInstance(type)!;
        foreach (var member in members)
            member.Set(instance, Read(ref reader, member.Type));
        return instance;
    }
}

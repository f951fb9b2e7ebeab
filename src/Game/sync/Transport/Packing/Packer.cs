/*
 * Turns an object and everything it holds into MessagePack bytes by recursion. Write picks a
 * format from the run-time type, and the collection and array helpers call it again for each item.
 * The writer is a struct that holds the write position, so it is passed by ref throughout.
 * Unpacker must accept whatever format is chosen here.
 */
using System.Buffers;
using System.Collections;
using MessagePack;

namespace Brackwen.Libs.Net;

/// <summary>
/// Writes the protocol's MessagePack form: objects as arrays of their members, enumerations by name, and signed integers
/// in signed formats. The library's own serialiser would pick unsigned formats for positive numbers.
/// </summary>
internal static class Packer
{
    public static byte[] Pack(object value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        Write(ref writer, value);
        // The writer holds back its latest bytes until it is flushed, so WrittenSpan would miss
        // them.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private static void Write(ref MessagePackWriter writer, object? value)
    {
        // Order matters: strings and byte arrays are enumerable too, so their cases must precede
        // IEnumerable. A value type without a case, such as short, falls through to
        // PackedMember.Of, which throws.
        switch (value)
        {
            case null: writer.WriteNil(); break;
            case bool flag: writer.Write(flag); break;
            case byte number: writer.Write(number); break;
            case int number: WriteSigned(ref writer, number); break;
            case long number: WriteSigned(ref writer, number); break;
            case float number: writer.Write(number); break;
            case double number: writer.Write(number); break;
            case string text: writer.Write(text); break;
            case byte[] bytes: writer.Write(bytes); break;
            case DateTime date: writer.Write(date); break;
            case Enum choice: writer.Write(choice.ToString()); break;
            case IEnumerable items: WriteCollection(ref writer, items); break;
            default: WriteArray(ref writer, [.. PackedMember.Of(value.GetType()).Select(member => member.Get(value))]); break;
        }
    }

    private static void WriteSigned(ref MessagePackWriter writer, long number)
    {
        // The narrowest signed format that holds the number is taken, whether it came as int or
        // long: 100 takes a single byte, 200 goes out as Int16 and 40000 as Int32.
        switch (number)
        {
            case >= sbyte.MinValue and <= sbyte.MaxValue: writer.Write((sbyte)number); break;
            case >= short.MinValue and <= short.MaxValue: writer.WriteInt16((short)number); break;
            case >= int.MinValue and <= int.MaxValue: writer.WriteInt32((int)number); break;
            default: writer.WriteInt64(number); break;
        }
    }

    private static void WriteCollection(ref MessagePackWriter writer, IEnumerable collection)
    {
        // The count is written ahead of the items, so they are gathered first.
        List<object?> items = [.. collection];
        if (PackedMember.ArgumentsOf(collection.GetType(), typeof(IDictionary<,>)) is not { } keyAndValue)
        {
            WriteArray(ref writer, items);
            return;
        }

        var pair = typeof(KeyValuePair<,>).MakeGenericType(keyAndValue);
        var (key, value) = (pair.GetProperty("Key")!, pair.GetProperty("Value")!);
        // The header counts pairs, not values: two entries give a header of 2 and four values.
        writer.WriteMapHeader(items.Count);
        foreach (var item in items)
        {
            Write(ref writer, key.GetValue(item));
            Write(ref writer, value.GetValue(item));
        }
    }

    private static void WriteArray(ref MessagePackWriter writer, List<object?> items)
    {
        // A null item still takes its place as nil, so an object's count matches what Unpacker
        // demands.
        writer.WriteArrayHeader(items.Count);
        foreach (var item in items)
            Write(ref writer, item);
    }
}

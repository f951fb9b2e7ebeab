/*
 * Each call of Edit picks a node, either one held from before or one found by walking down from
 * the document, and changes one member or item of it. New values are built recursively by Make and
 * Fill. Choices are drawn from the Random passed in, so a seeded one makes a sequence repeatable
 * on an equal document.
 */
using System.Collections;
using Brackwen.Libs.Data;

namespace Brackwen.Game.Tests.Sync;

/// <summary>
/// Makes arbitrary edits to any document. Keys and values come from small sets, so that edits meet, and nodes are held on to
/// across edits and transactions, so that deleted and removed ones are written, and records added again, too.
/// </summary>
internal sealed class RandomEditor(DocRoot doc, Random random)
{
    /// <summary>
    /// Nothing is taken out of this list, and a node chosen again is added again, which makes it
    /// likelier to return.
    /// </summary>
    private readonly List<DocBase> held = [];

    public void Edit()
    {
        var node = held.Count > 0 && random.Next(4) == 0 ? held[random.Next(held.Count)] : Descend(doc);
        held.Add(node);
        try
        {
            // Containers are generic, so dynamic selects the overload and its type arguments from
            // the run-time type.
            if (node is IDocObject)
                EditMember(node);
            else
                EditContainer((dynamic)node);
        }
        catch (InvalidOperationException e) when (e.Message is "Invalid Access. [Removed]" or "[Already Assigned Object]")
        {
            // A refused write is part of the sequence: it must leave no trace.
        }
    }

    /// <summary>
    /// Stops at a node without children, or one time in four. Nulls and plain values are filtered
    /// out, and so are fields, which are edited through their owner.
    /// </summary>
    private DocBase Descend(DocBase node)
    {
        IEnumerable below = node switch
        {
            IDocObject => DocMember.Of(node.GetType()).Select(member => node.FieldGet(member.NodeOf(node))),
            IDocMap => ((dynamic)node).Values,
            _ => Array.Empty<DocBase>(),
        };
        var children = below.OfType<DocBase>().Where(child => child is not IDocField).ToArray();
        return children.Length == 0 || random.Next(4) == 0 ? node : Descend(Pick(children));
    }

    /// <summary>
    /// One time in eight a record is written back to the member that already holds it.
    /// </summary>
    private void EditMember(DocBase owner)
    {
        var member = Pick(DocMember.Of(owner.GetType()));
        var node = member.NodeOf(owner);
        member.Write(owner, node is IDocObject && random.Next(8) == 0 ? node : ValueOrNull(member.ValueType));
    }

    /// <summary>
    /// A case whose guard fails falls to the default and writes a new value. Case 4 puts a held
    /// record under a key, which may be refused if the record already has a place.
    /// </summary>
    private void EditContainer<TKey, TVal>(DocMap<TKey, TVal> map) where TKey : notnull
    {
        var key = Make<TKey>();
        switch (random.Next(8))
        {
            case 0: map.Clear(); break;
            case 1 or 2: map.Remove(key); break;
            case 3 when map.ContainsKey(key): map[key] = default!; break;
            case 4 when held.OfType<TVal>().ToArray() is { Length: > 0 } records: map[key] = Pick(records); break;
            default: map[key] = Make<TVal>(); break;
        }
    }

    private void EditContainer(DocList<string> list)
    {
        switch (random.Next(6))
        {
            case 0: list.Clear(); break;
            case 1: list.Remove(Make<string>()); break;
            case 2 when list.Count > 0: list.RemoveAt(random.Next(list.Count)); break;
            case 3 when list.Count > 0: list[random.Next(list.Count)] = Make<string>(); break;
            // The upper bound is Count + 1, so inserting at the end is possible, also into an
            // empty list.
            case 4: list.Insert(random.Next(list.Count + 1), Make<string>()); break;
            default: list.Add(Make<string>()); break;
        }
    }

    /// <summary>
    /// Needs at least one choice; callers with computed arrays check their length first.
    /// </summary>
    private T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    private T Make<T>() => (T)Make(typeof(T));

    private object? ValueOrNull(Type type) => !type.IsValueType && random.Next(4) == 0 ? null : Make(type);

    /// <summary>
    /// Each Pick takes its type from its choices: long.MinValue makes the 0 beside it a long, so
    /// the cast in Make&lt;T&gt; unboxes the right type.
    /// </summary>
    private object Make(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => Pick(0, 1, 10, -3),
        TypeCode.Int64 => Pick(0, 5, long.MinValue),
        TypeCode.Single => Pick(0, 0.1f, -1234.567f, 3e20f, 1f / 3),
        TypeCode.String => Pick("", "a", "null", "2024-03-01T09:05:00Z"),
        _ => Fill(Activator.CreateInstance(type.IsInterface ? typeof(PlayGame._C.CStats) : type)!),
    };

    /// <summary>
    /// Containers get up to three edits, records none, and then members are written. A refusal in
    /// here passes up to Edit, which drops the half-built value.
    /// </summary>
    private object Fill(object value)
    {
        for (int left = value is IDocObject ? 0 : random.Next(4); left > 0; left--)
            EditContainer((dynamic)value);
        foreach (var member in DocMember.Of(value.GetType()))
            member.Write((DocBase)value, ValueOrNull(member.ValueType));
        return value;
    }
}

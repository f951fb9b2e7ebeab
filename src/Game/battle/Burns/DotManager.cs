using System.Buffers.Binary;
using System.Globalization;

namespace Brackwen;

/// <summary>A shooter's pool of burns. They stack: each one is independent, even on the same monster.</summary>
public sealed class DotManager : BaseMono
{
    // Burns start by the hundred a second: asking the system for fresh randomness each time costs a call into the kernel.
    private static readonly Guid GidBase = Guid.NewGuid();
    private static ulong gidsMade;

    // The text of the base up to its last eight bytes, and those bytes, which the count runs in clear of the variant and
    // version bits: a key is written from them without building and formatting a GUID each time.
    private static readonly string GidHead = GidBase.ToString()[..19];
    private static readonly ulong GidTail = BinaryPrimitives.ReadUInt64BigEndian(GidBase.ToByteArray().AsSpan(8));

    private readonly Dictionary<string, DotDamage> dotList = [];
    private Character owner = null!;
    private ObjectPool<DotDamage> dotPool = null!;

    public void InitDotManager(Character c)
    {
        owner = c;
        dotPool = new ObjectPool<DotDamage>(1, () =>
        {
            var holder = new SceneObject("DOT");
            holder.SetActive(false);
            return holder.Add<DotDamage>();
        });
    }

    /// <param name="target">What burns, for a fixed target.</param>
    /// <param name="pos">The middle of the burning ground, for a search.</param>
    public void AddDotDamage(
        DOT_TYPE type, DOT_TARGET_TYPE targetType, float time, float damage, float damPer, float ignoredef,
        Character? target, Vector3 pos, float searchRange)
    {
        var dot = dotPool.Get();
        dot.owner = owner;
        dot.type = type;
        dot.targetType = targetType;
        dot.applyTime = time;
        dot.damage = damage;
        dot.damPer = damPer;
        dot.ignoreDef = ignoredef;
        dot.target = target;
        dot.targetPos = pos;
        dot.searchRande = searchRange;
        dot.Gid = NewGid();
        dotList.Add(dot.Gid, dot);
        dot.ApplyDOT();
    }

    /// <summary>A GUID in text form that no other burn of this process has had.</summary>
    private static string NewGid() => string.Create(GidHead.Length + 17, GidTail ^ ++gidsMade, static (text, tail) =>
    {
        // Those bytes read in order in the text, as the fourth group and the fifth.
        GidHead.CopyTo(text);
        text[GidHead.Length + 4] = '-';
        (tail >> 48).TryFormat(text.Slice(GidHead.Length, 4), out _, "x4", CultureInfo.InvariantCulture);
        (tail & 0xFFFF_FFFF_FFFF).TryFormat(text[(GidHead.Length + 5)..], out _, "x12", CultureInfo.InvariantCulture);
    });

    public void ReleaseDotDamage(DotDamage dot)
    {
        if (!dotList.Remove(dot.Gid))
            return;

        dot.SceneObject.SetActive(false);
        dotPool.Free(dot);
    }

    public void ClearDotList()
    {
        foreach (var dot in dotList.Values.ToArray())
            ReleaseDotDamage(dot);
    }
}

using Google.FlatBuffers;

namespace Brackwen.TBL;

/// <summary>The buffers that a reader is built from, by sheet name.</summary>
public sealed class Version : Dictionary<string, Version.Item>
{
    /// <summary>The sheets that a reader could not build, each with the reason.</summary>
    public Dictionary<string, string> Unbuilt { get; } = [];

    /// <summary>Builds one sheet. A bad one is logged and left out, so that the others still load.</summary>
    internal TSheet? Build<TSheet>(string name, Func<ByteBuffer, TSheet> build) where TSheet : class
    {
        try
        {
            return build(this[name].buf ?? throw new InvalidDataException("The sheet has no buffer."));
        }
        catch (Exception e)
        {
            Log.Error($"{name}. ex:{e.Message}");
            Unbuilt[name] = e.Message;
            return null;
        }
    }

    public sealed class Item
    {
        public int version;
        public string? md1;
        public string? md2;
        public string? local;
        public ByteBuffer? buf;
    }
}

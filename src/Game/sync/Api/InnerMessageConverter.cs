using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brackwen.Net.Api;

/// <summary>
/// The JSON of a message carried inside another: an object of its members after its identifier "MsgID", by which a reader
/// knows its class. The members alone can't name it, as the two requests that have none show.
/// </summary>
internal sealed class InnerMessageConverter : JsonConverter
{
    private const string IdName = "MsgID";

    public override bool CanConvert(Type objectType) => objectType == typeof(IReqBase) || objectType == typeof(IAckBase);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        var message = JObject.FromObject(value, serializer);
        message.AddFirst(new JProperty(IdName, value is IReqBase req ? req.MsgID : ((IAckBase)value).MsgID));
        message.WriteTo(writer);
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var message = JObject.Load(reader);
        int id = message.Value<int?>(IdName) ?? throw new JsonSerializationException($"A message inside another has no {IdName}.");
        var (req, ack) = ApiMap.ClassesOf(id);
        return message.ToObject(objectType == typeof(IReqBase) ? req : ack, serializer);
    }
}

using System.Runtime.Serialization;
using Brackwen.Libs.Data;

namespace Brackwen.Data;

/// <summary>The members of a record that holds a moment, in Unix seconds.</summary>
public abstract class TimeRecord<TDoc> : DocObject<TDoc> where TDoc : TimeRecord<TDoc>
{
    public sealed class CSec : DocField<long>;
    private readonly CSec __Sec = new();
    public long Sec { get => FieldGet(__Sec)._Value; set => FieldSet(__Sec)._Value = value; }

    /// <summary>The moment as a date. It reads in the display zone; a write drops fractions of a second.</summary>
    [IgnoreDataMember]
    public DateTime Value { get => TimeLib.ConvertTo(Sec); set => Sec = TimeLib.ConvertTo(value); }
}

/*
 * Supplies the coordinates shared by the position records, so that a concrete class only has to
 * name itself as TDoc. DocMember finds these private nodes by walking up the base types.
 */
using Brackwen.Libs.Data;

namespace Brackwen.Game;

/// <summary>The members of a record that holds a position.</summary>
public abstract class PositionRecord<TDoc> : DocObject<TDoc> where TDoc : PositionRecord<TDoc>
{
    public sealed class CX : DocField<float>;
    private readonly CX __X = new();
    public float X { get => FieldGet(__X)._Value; set => FieldSet(__X)._Value = value; }

    public sealed class CY : DocField<float>;
    private readonly CY __Y = new();
    public float Y { get => FieldGet(__Y)._Value; set => FieldSet(__Y)._Value = value; }

    public sealed class CR : DocField<float>;
    private readonly CR __R = new();
    public float R { get => FieldGet(__R)._Value; set => FieldSet(__R)._Value = value; }

    /// <summary>
    /// An int, unlike the floats above: a caller's cast from 1.9 stores 1.
    /// </summary>
    public sealed class CF : DocField<int>;
    private readonly CF __F = new();
    public int F { get => FieldGet(__F)._Value; set => FieldSet(__F)._Value = value; }
}

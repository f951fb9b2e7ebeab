/*
 * Declares the record that PlayGame keeps for each entry of its Units map. Single values are leaf
 * nodes, while position, statistics, arms, buffs and the other tables are nested records or maps
 * that read as null while they hold nothing. DocMember pairs each "__" field with the property of
 * the same name by reflection, so the two must be renamed together, and a rename also changes the
 * paths in change logs. The setters only store: rules that link one member to another belong to
 * the calling code.
 */
using Brackwen.Libs.Data;

namespace Brackwen.Game;

public sealed partial class PlayGame
{
    public static partial class _C
    {
        /// <summary>One fighter of a battle.</summary>
        public sealed class CUnit : DocObject<CUnit>
        {
            /// <summary>
            /// This class does not tie the value to the key under which the unit sits in Units.
            /// </summary>
            public sealed class CGID : DocField<string>;
            private readonly CGID __GID = new();
            public string? GID { get => FieldGet(__GID)._Value; set => FieldSet(__GID)._Value = value; }

            /// <summary>
            /// Hides PlayGame.CIdx, which the name would otherwise find in the enclosing class.
            /// CGID and CState hide theirs in the same way.
            /// </summary>
            public sealed class CIdx : DocField<int>;
            private readonly CIdx __Idx = new();
            public int Idx { get => FieldGet(__Idx)._Value; set => FieldSet(__Idx)._Value = value; }

            public sealed class CLevel : DocField<int>;
            private readonly CLevel __Level = new();
            public int Level { get => FieldGet(__Level)._Value; set => FieldSet(__Level)._Value = value; }

            public sealed class CGrade : DocField<int>;
            private readonly CGrade __Grade = new();
            public int Grade { get => FieldGet(__Grade)._Value; set => FieldSet(__Grade)._Value = value; }

            public sealed class CEvolve : DocField<int>;
            private readonly CEvolve __Evolve = new();
            public int Evolve { get => FieldGet(__Evolve)._Value; set => FieldSet(__Evolve)._Value = value; }

            public sealed class CTeam : DocField<int>;
            private readonly CTeam __Team = new();
            public int Team { get => FieldGet(__Team)._Value; set => FieldSet(__Team)._Value = value; }

            /// <summary>
            /// Null is a legal value here, since DocUtils.FromText accepts missing text for strings
            /// but throws for numbers.
            /// </summary>
            public sealed class CTarget : DocField<string>;
            private readonly CTarget __Target = new();
            public string? Target { get => FieldGet(__Target)._Value; set => FieldSet(__Target)._Value = value; }

            public sealed class CMaxHp : DocField<long>;
            private readonly CMaxHp __MaxHp = new();
            public long MaxHp { get => FieldGet(__MaxHp)._Value; set => FieldSet(__MaxHp)._Value = value; }

            /// <summary>
            /// Not clamped to MaxHp or to zero by the setter, so a caller that lowers MaxHp must
            /// adjust this value itself.
            /// </summary>
            public sealed class CNowHp : DocField<long>;
            private readonly CNowHp __NowHp = new();
            public long NowHp { get => FieldGet(__NowHp)._Value; set => FieldSet(__NowHp)._Value = value; }

            private readonly CArmsSlot __ArmsSlot = new();
            public CArmsSlot? ArmsSlot { get => FieldGetValue(__ArmsSlot); set => FieldSet(__ArmsSlot)._Value = value; }

            /// <summary>
            /// Has the same shape as CAggroScores but is a class of its own, so the two properties
            /// cannot be assigned to each other.
            /// </summary>
            public sealed class CSkills : DocMap<int, int>;
            private readonly CSkills __Skills = new();
            public CSkills? Skills { get => FieldGetValue(__Skills); set => FieldSet(__Skills)._Value = value; }

            public sealed class CState : DocField<int>;
            private readonly CState __State = new();
            public int State { get => FieldGet(__State)._Value; set => FieldSet(__State)._Value = value; }

            /// <summary>
            /// Names itself as TDoc, which makes it a different type from a projectile's CPos:
            /// coordinates move between the two member by member.
            /// </summary>
            public sealed class CPos : PositionRecord<CPos>;
            private readonly CPos __Pos = new();
            /// <summary>
            /// Assigning copies the members into this unit's own node, so changing X on the source
            /// afterwards does not move the unit. Assigning null to an attached position marks it
            /// DELETE, and its members are wiped at commit.
            /// </summary>
            public CPos? Pos { get => FieldGetValue(__Pos); set => FieldSet(__Pos)._Value = value; }

            public sealed class CStats : DocMap<int, float>;
            private readonly CStats __Stats = new();
            /// <summary>
            /// The interface type lets a plain Dictionary be assigned, or the Stats of a
            /// projectile, whose CStats is a different class. It is also the type that SyncCreate
            /// decodes the JSON into.
            /// </summary>
            public IDictionary<int, float>? Stats { get => FieldGetValue(__Stats); set => FieldSet(__Stats)._Value = value; }

            public sealed class CLinkGroup : DocField<int>;
            private readonly CLinkGroup __LinkGroup = new();
            public int LinkGroup { get => FieldGet(__LinkGroup)._Value; set => FieldSet(__LinkGroup)._Value = value; }

            /// <summary>
            /// Keys are int, whereas PlayGame.Units is keyed by string, so a unit's key there does
            /// not fit here as it is.
            /// </summary>
            public sealed class CAggroScores : DocMap<int, int>;
            private readonly CAggroScores __AggroScores = new();
            public CAggroScores? AggroScores
            {
                get => FieldGetValue(__AggroScores);
                set => FieldSet(__AggroScores)._Value = value;
            }

            private readonly CBuffs __Buffs = new();
            public CBuffs? Buffs { get => FieldGetValue(__Buffs); set => FieldSet(__Buffs)._Value = value; }

            private readonly CStatistics __Statistics = new();
            /// <summary>
            /// Null until a record is assigned, so a caller must set one before adding to its
            /// totals.
            /// </summary>
            public CStatistics? Statistics { get => FieldGetValue(__Statistics); set => FieldSet(__Statistics)._Value = value; }

            /// <summary>
            /// The base list needs the qualified CArmsSlot.CItem, because a nested type's simple
            /// name is in scope only inside the class body.
            /// </summary>
            public sealed class CArmsSlot : DocMap<int, CArmsSlot.CItem>
            {
                /// <summary>
                /// Writing null to the _Value of an item that is in a map removes its key from the
                /// map, instead of leaving an empty record there.
                /// </summary>
                public sealed class CItem : DocObject<CItem>
                {
                    public sealed class CIdx : DocField<int>;
                    private readonly CIdx __Idx = new();
                    public int Idx { get => FieldGet(__Idx)._Value; set => FieldSet(__Idx)._Value = value; }

                    public sealed class CLevel : DocField<int>;
                    private readonly CLevel __Level = new();
                    public int Level { get => FieldGet(__Level)._Value; set => FieldSet(__Level)._Value = value; }
                }
            }

            public sealed class CBuffs : DocMap<string, CBuffs.CItem>
            {
                public sealed class CItem : DocObject<CItem>
                {
                    public sealed class CIdx : DocField<int>;
                    private readonly CIdx __Idx = new();
                    public int Idx { get => FieldGet(__Idx)._Value; set => FieldSet(__Idx)._Value = value; }

                    /// <summary>
                    /// DocUtils writes a float with the fewest of 7 to 9 digits that read back
                    /// equal: 0.1 stays 0.1, but a third needs eight, 0.33333334.
                    /// </summary>
                    public sealed class CTime : DocField<float>;
                    private readonly CTime __Time = new();
                    public float Time { get => FieldGet(__Time)._Value; set => FieldSet(__Time)._Value = value; }
                }
            }

            public sealed class CStatistics : DocObject<CStatistics>
            {
                /// <summary>
                /// The setter replaces the total. To add 50 to 100, a caller reads 100 and writes
                /// 150.
                /// </summary>
                public sealed class CDamageDealt : DocField<long>;
                private readonly CDamageDealt __DamageDealt = new();
                public long DamageDealt { get => FieldGet(__DamageDealt)._Value; set => FieldSet(__DamageDealt)._Value = value; }

                public sealed class CAmountHealed : DocField<long>;
                private readonly CAmountHealed __AmountHealed = new();
                public long AmountHealed
                {
                    get => FieldGet(__AmountHealed)._Value;
                    set => FieldSet(__AmountHealed)._Value = value;
                }

                /// <summary>
                /// Separate from NowHp: raising this does not lower the unit's health.
                /// </summary>
                public sealed class CDamageTaken : DocField<long>;
                private readonly CDamageTaken __DamageTaken = new();
                public long DamageTaken { get => FieldGet(__DamageTaken)._Value; set => FieldSet(__DamageTaken)._Value = value; }
            }
        }
    }
}

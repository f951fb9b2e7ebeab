namespace Brackwen.Game.Tests;

/// <summary>The whole number in the message of a healing skill, read beside the green number that rises with it.</summary>
public sealed class HealMessageTests
{
    private const int HpUp = 20002;
    private const int FirstAid = 20008;
    private const int HpPassive = 30003;

    [Fact]
    public void Max_hp_reads_the_same_in_the_message_and_beside_it_at_every_passive_and_skill_level()
    {
        Dictionary<(int Passive, int Level), (string Message, string Number)> readings = [];
        for (int passive = 0; passive <= 30; passive++)
        {
            using var battle = Begin(passive);
            for (int level = 1; level <= 6; level++)
                readings[(passive, level)] = Learn(battle, HpUp);
        }

        var misread = readings.Where(reading => reading.Value.Message != reading.Value.Number).ToList();
        Assert.Empty(misread);
        Assert.Equal(("198", "198"), readings[(15, 1)]);
    }

    [Fact]
    public void First_aid_reads_the_same_in_the_message_and_beside_it_at_fractional_hit_points()
    {
        using var battle = Begin(passive: 0);
        List<(float Hp, string Message, string Number)> misread = [];

        // From deep wounds, which take the whole 180, to light ones, which the maximum of 300 cuts short.
        for (int wound = 0; wound < 428; wound++)
        {
            float hp = 0.3f + 0.7f * wound;
            battle.Gunner.ResetHp(hp);
            var (message, number) = Learn(battle, FirstAid);
            if (hp <= 120)
                Assert.Equal("180", number);
            if (message != number)
                misread.Add((hp, message, number));
        }

        Assert.Empty(misread);
    }

    /// <summary>The shipped 300-HP gunner, with the hit-point passive bought up to a level.</summary>
    private static TestBattle Begin(int passive)
    {
        var battle = new TestBattle();
        battle.Tables.Set("Character", 1001, "BaseHP", 300);
        return battle.Begin(save =>
        {
            if (passive > 0)
                save.stats[HpPassive] = passive;
        });
    }

    /// <summary>Learns one level, and reads the number after the message's "+" and the heal number beside it.</summary>
    private static (string Message, string Number) Learn(TestBattle battle, int skill)
    {
        battle.Gunner.LearnSkill(skill, 1);
        var reading = (battle.TextOf("LBSkillDesc").Split('+')[^1], battle.TextOf("DamagePanelParent/Count"));
        battle.Run(0.6f);
        return reading;
    }
}

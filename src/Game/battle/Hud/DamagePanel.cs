/*
 * Shows a short text near a point and lets it climb for half a second. SetCount, SetHeal and
 * SetAvoid choose the text and style and meet in Show, which resets everything a reused panel
 * carries over; OnLateFrame then moves it until its time is up and UIManager takes it back. Init
 * must come first, because Show writes to the label that it finds.
 */
using System.Globalization;

namespace Brackwen;

/// <summary>A pooled number that rises over a character and returns itself to the pool.</summary>
public sealed class DamagePanel : FieldPanel
{
    private const float LifeTime = 0.5f;
    private const float Jitter = 0.3f;

    // World units a frame.
    private const float Rise = 0.02f;
    private const float MaxDrift = 0.01f;

    private const int HealSize = 60;
    private const int CriticalHealSize = 100;

    // A busy fight shows hundreds of numbers a second, and mostly the same ones.
    private static readonly string?[] Numerals = new string?[4096];

    private Label textCount = null!;
    private Vector3 point;
    private float drift;
    private float lifeLeft;

    public override void Init()
    {
        base.Init();
        textCount = Child<Label>("Count");
    }

    public void SetCount(Vector3 pos, float damage, CHARACTER_TYPE charType, DAMAGE_TYPE damageType)
    {
        // Damage is cut towards zero, unlike a heal: 12.9 shows as 12, and 0.6 shows as 0 although
        // it passes this test.
        if (damage > 0)
            Show(pos, Numeral((int)damage), charType, damageType);
        else
            UIManager.Inst.HideDamageUI(this);
    }

    /// <summary>The whole number that a heal shows: rounded up, so that a sliver of a hit point still shows.</summary>
    public static int HealFigure(float heal) => BattleMath.RoundUp(heal);

    public void SetHeal(Vector3 pos, float heal, bool isCritical)
    {
        if (heal <= 0)
            UIManager.Inst.HideDamageUI(this);
        else if (isCritical)
            Show(pos, Numeral(HealFigure(heal)), HudColors.BrightGreen, CriticalHealSize);
        else
            Show(pos, Numeral(HealFigure(heal)), HudColors.Green, HealSize);
    }

    public void SetAvoid(Vector3 pos, CHARACTER_TYPE charType, DAMAGE_TYPE damageType, string msg) =>
        Show(pos, msg, charType, damageType);

    public override void OnLateFrame()
    {
        // The climb is a fixed step for each frame, so without this test a number would go on
        // rising while time stands still.
        if (Time.Scale > 0)
            UpdatePos();
    }

    /// <summary>
    /// The value must not be negative, or the index fails; the callers turn away amounts of zero or
    /// less. Up to 4095 the text is made once and shared by all panels.
    /// </summary>
    private static string Numeral(int value) => value < Numerals.Length
        ? Numerals[value] ??= value.ToString(CultureInfo.InvariantCulture)
        : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A pair without a style throws here. Heals bring their own colour and size and need no entry.
    /// </summary>
    private void Show(Vector3 pos, string text, CHARACTER_TYPE charType, DAMAGE_TYPE damageType)
    {
        var style = BattleScene.Inst.GameData.GetDamageFontData(charType, damageType)
            ?? throw new InvalidOperationException($"There is no damage font for {charType} and {damageType}.");
        Show(pos, text, style.FontColor, style.FontSize);
    }

    private void Show(Vector3 pos, string text, Color color, int size)
    {
        textCount.Text = text;
        textCount.Color = color;
        textCount.FontSize = size;
        point = pos + new Vector3(Rng.Cosmetic.Spread(Jitter), Rng.Cosmetic.Spread(Jitter), 0);
        drift = Rng.Cosmetic.Spread(MaxDrift);
        lifeLeft = LifeTime;
        SetAsLastSibling();
        PlaceAt(point);
        SceneObject.SetActive(true);
    }

    private void UpdatePos()
    {
        if (lifeLeft <= 0)
        {
            UIManager.Inst.HideDamageUI(this);
            return;
        }

        // At 60 frames a second, half a second gives about 30 steps, a climb of about 0.6 units; a
        // lower frame rate climbs less.
        point += new Vector3(drift, Rise, 0);
        PlaceAt(point);
        lifeLeft -= Time.Delta;
    }
}

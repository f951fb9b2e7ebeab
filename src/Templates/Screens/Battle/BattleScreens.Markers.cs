/*
 * Builds the HP bar, the floating damage number, the tooltip and the speech bubble, each with its
 * own component at the root. NumberStyles fills the data set with a font size and colour for each
 * pair of victim and damage kind; those sizes are halved by the scale that FloatingNumber puts on
 * its text.
 */
namespace Brackwen.Templates;

// The small things that follow figures or the player's attention.
public static partial class BattleScreens
{
    /// <summary>The game's font sizes for floating numbers are meant for twice the screen's size.</summary>
    private const float NumberScale = 0.5f;

    /// <summary>
    /// The fill is pivoted and anchored at its left end, so scaling it in x shortens it from the
    /// right.
    /// </summary>
    private static SceneObject HpBar() => Area("HP", 0, 0,
        HudIcon("Track", "hp_track").At(0, 14).Holding(
            HudIcon("Image_Monster_Hp", "hp_fill").Pivoted(Anchor.Left).At(Anchor.Left, 4, 0))).With(new HpPanel());

    /// <summary>
    /// The pop scales the area around the text, because a scale tween on the text itself would
    /// overwrite NumberScale. Together they go from 0.75 to 0.5. The fade ends after 0.37 + 0.15 =
    /// 0.52 s.
    /// </summary>
    private static SceneObject FloatingNumber()
    {
        var count = Text("Count", 110, 520).Scaled(NumberScale);
        var pop = Area("Pop", 0, 0, count).With(Tween.Scale(1.5f, 1, 0.12f), Tween.Fade(1, 0, 0.15f).Delayed(0.37f));
        return Area("Damage", 0, 0, pop.With(new NumberSpacing(count.Require<Label>()))).With(new DamagePanel());
    }

    private static GameDataSet NumberStyles()
    {
        var styles = new GameDataSet();
        foreach (var victim in Enum.GetValues<CHARACTER_TYPE>())
        {
            foreach (var kind in Enum.GetValues<DAMAGE_TYPE>())
            {
                var (size, color) = NumberStyle(victim, kind);
                styles.DamageFontDatas.Add(new DamageFont(victim, kind, size, color));
            }
        }

        return styles;
    }

    /// <summary>
    /// The order of the arms matters. Healing is green for any victim; then any victim but a
    /// monster gets the wound style, so a critical hit on the player is 66 and not 96.
    /// </summary>
    private static (int Size, Color Color) NumberStyle(CHARACTER_TYPE victim, DAMAGE_TYPE kind) => kind switch
    {
        DAMAGE_TYPE.HEAL => (60, Palette.Green),
        _ when victim != CHARACTER_TYPE.MONSTER => (66, Palette.Wound),
        DAMAGE_TYPE.CRITICAL => (96, Palette.CriticalHit),
        DAMAGE_TYPE.FLAME_DAMAGE => (46, Palette.Burn),
        DAMAGE_TYPE.COUNTER_ATTACK => (66, Palette.CounterHit),
        _ => (56, Color.White),
    };

    private static SceneObject Tooltip() => FullScreen<IngameTooltipPanel>("IngameToolTipPopup",
        Slab("Tip", Palette.Blue, 900, 152,
                Icon("Ground", "rounded").Stretched(9).Colored(Palette.Night),
                Icon("Info", "info", 56, 56).At(Anchor.Left, 2, 0),
                TextBlock("LBTitle", 30, 800, 120))
            .At(Anchor.Top, 0, -102).With(Motions.SlideIn(0, 24), Motions.FadeIn()));

    private static SceneObject Bubble() => Layer("Bubble",
        Area("Balloon", 0, 0,
                Slab("Body", Palette.Cream, 280, 84, NoteBlock("LBDes", 24, 252, 66)).At(0, 58),
                HudIcon("Tail", "bubble_tail").At(0, 10))
            .At(0, 26).With(Motions.SpringOpen())).With(new IngameBubblePanel());
}

namespace Brackwen.Templates;

public static partial class BattleScreens
{
    private const float SkillIconSize = 196;
    private const float ReelPitch = SkillIconSize + 4;

    private static SceneObject SkillChoice() => FullScreen<IngameSkillSelectPanel>("IngameSkillSelectPanel",
        Backdrop(),
        Heading("UI_SkillSelect_Title"),
        Area("Grid", 0, 0, ReelSlot(1), ReelSlot(2), ReelSlot(3)),
        Area("BtnGrp", 0, 0, VideoButton("Btn_Ad", "UI_SkillSelect_Respin", 252)).At(0, -249).With(Motions.SpringOpen(0.2f)),
        Hint("UI_SkillSelect_Hint"));

    private static SceneObject ReelSlot(int number) =>
        Area($"0{number}", 0, 0).At((number - 2) * 270, 2).With(Motions.SpringOpen(0.05f * (number - 1)));

    // The whole card takes the press, not only the window.
    private static SceneObject Reel() => Area("IngameSkillSelectItem", 0, 0,
        Panel("Mask", 244, 344,
            Slab("Drum", Palette.Night, SkillIconSize, SkillIconSize,
                Layer("Window", Strip()).Stretched(2).With(new ClipRect()),
                HudIcon("Frame", "reel_frame")).At(0, 46),
            NoteBlock("SkillName", 26, 216, 76).At(0, -100),
            HitArea("GOInfoBtn", 56, 56, Icon("Info", "info").With(Motions.PopOnShow())).At(106, 156).With(new ButtonMotion()))
        .With(new ButtonMotion())).With(new IngameSkillSelectItem());

    // Start, run and stop add up to 1.5 s, which is when the reels' sound has its first stop.
    private static SceneObject Strip()
    {
        const int length = IngameSkillSelectItem.StripLength;

        // Icons a second: the run ends one icon before the last, from where the stop sets off.
        const float speed = (2 * length + 2) / IngameSkillSelectItem.IdleSeconds;
        var icons = Enumerable.Range(1, length).Select(i => IconSlot($"SPIcon0{i}", SkillIconSize, SkillIconSize));
        return Area("Grid", 0, 0, [.. icons])
            .With(
                new ReelStrip(ReelPitch),
                Roll(0, 1, 0.18f).Eased(Ease.InBack).Named(BasePanel.StartAni),
                Roll(1, 1 + length, length / speed).Eased(Ease.Linear).Looping(TweenLoop.Repeat)
                    .Named(IngameSkillSelectItem.IdleAni),
                Roll(length - 2, length - 1, 0.3f).Eased(Ease.OutBack).Named(IngameSkillSelectItem.EndAni));
    }

    /// <summary>From one icon of the strip to another, counted from 0.</summary>
    private static Tween Roll(float from, float to, float seconds) =>
        Tween.Move(new Vector2(0, -from * ReelPitch), new Vector2(0, -to * ReelPitch), seconds);

    // The buttons lie below the reels' place, so the second half of a double click on a reel hits neither.
    private static SceneObject TwoLevelOffer() => FullScreen<IngameSkillUpPanel>("IngameSkillUpPopup",
        Backdrop(),
        Area("Shine", 0, 0, Sunburst(680)).At(210, 0).With(Motions.FadeIn(0.15f)),
        Heading("UI_SkillUp_Title", 620),
        OfferCard("01").At(-210, -2).With(Motions.SpringOpen()),
        HudIcon("Arrow", "upgrade_arrow").With(Motions.Pulse(1.15f, 0.4f), Motions.FadeIn(0.1f)),
        OfferCard("02", Sticker("Bonus", Text("Text", 36, 70).Saying("+2")).At(Anchor.TopRight, -14, -14))
            .At(210, -2).With(Motions.SpringOpen(0.12f)),
        Area("Buttons", 0, 0,
                TextButton("GOCloseBtn", "UI_SkillUp_One", Palette.Violet, 300, 80).At(-210, 0),
                VideoButton("Btn_Ad", "UI_SkillUp_Two", 300).At(210, 0))
            .At(0, -256).With(Motions.SlideIn(0, -160, 0.2f)));

    private static SceneObject OfferCard(string number, params ReadOnlySpan<SceneObject> extras) => Panel(number, 300, 392,
        IconSlot("SPSkillIcon" + number, 168, 168).At(0, 88),
        Note("LBSkillName" + number, 28, 268).At(0, -22),
        Well("Text", 264, 108, NoteBlock("LBSkillDes" + number, 21, 244, 96)).At(0, -102)).Holding(extras);

    /// <summary>A starburst that throbs.</summary>
    private static SceneObject Sticker(string name, SceneObject caption) =>
        HudIcon(name, "sticker").Holding(caption).Rotated(-10).With(Motions.Pulse(1.12f, 0.4f));
}

/*
 * Builds the lobby's main screen: the camp's touch area, the drone, the level and gold display,
 * and the buttons that lead on. Hub places the parts, and the smaller builders make them around
 * their own middle or a zero-sized area, so a whole group moves by changing one At. Moving parts
 * are nested so that no two tweens, nor a tween and a ButtonMotion, set the same property of one
 * object.
 */
namespace Brackwen.Templates;

public static partial class LobbyScreens
{
    /// <summary>
    /// PC_RT turns the camp's world position into points with PixelsPerUnit. Being 270 tall and
    /// raised by 125, it reaches from 10 below the spot to 260 above it. The drone flies in on
    /// ADGrp while it bobs on its own object. The start pulse sits on GameStartGrp because
    /// ButtonMotion sets the button's own scale each frame and would overwrite it.
    /// </summary>
    private static SceneObject Hub() => FullScreen<LobbyPanel>("LobbyPanel",
        HitArea("PC_RT", 220, 270)
            .At(MenuScenes.CampSpot.X * Sprite.PixelsPerUnit, MenuScenes.CampSpot.Y * Sprite.PixelsPerUnit + 125),
        Area("ADGrp", 0, 0, HitArea("GOADBtn", 170, 200, Drone().At(0, 46).With(Motions.Bob(9, 1.1f))).AsButton())
            .At(270, 190)
            .With(Tween.Move(new Vector2(200, 320), Vector2.Zero, 1.1f)),
        Assets().At(Anchor.TopLeft, 0, -52),
        IconButton("OptionBtn", Art("Lobby", "gear"), Palette.Violet, 76).At(Anchor.TopRight, -58, -56),
        PushButton("GOUpgrade", Palette.Blue, 156, 146,
            Symbol("anvil", 0.85f).At(0, 22),
            Text("Caption", 28, 136).Localized("UI_Lobby_Upgrade").At(0, -38),
            Notice()).At(Anchor.BottomLeft, 100, 93),
        NextGun().At(Anchor.BottomLeft, 340, 84),
        Panel("ChapterSelectBtn", 300, 272,
            IconSlot("SPStageIcon", 264, 165).At(Anchor.Top, 0, -100),
            Note("LBChapter", 34, 190).At(Anchor.Bottom, -20, 56),
            Symbol("arrow", 0.75f).At(Anchor.BottomRight, -42, 56)).AsButton().At(Anchor.BottomRight, -172, 296),
        Area("GameStartGrp", 0, 0, BattleButton()).At(Anchor.BottomRight, -172, 84).With(Motions.Pulse(1.025f, 0.8f)));

    /// <summary>
    /// The group has no size, so with its anchor at the top left the x values count from the
    /// screen's left edge. The badge ends at 102 (61 + 41) and the track begins at 84 (214 - 130),
    /// so the badge overlaps it by 18.
    /// </summary>
    private static SceneObject Assets() => Area("AssetGrp", 0, 0,
        Bar("LevelTrack", "SPLevelBar", Palette.Blue, 260, 36).At(214, 0),
        Slab("LevelBadge", Palette.Indigo, 82, 70,
            Text("Caption", 17, 66).Localized("UI_Lobby_Level").At(0, 18),
            Text("LBLevelCount", 34, 66).At(0, -9)).At(61, 0),
        GoldCounter("LBGoldCount", 196).At(470, 0));

    /// <summary>
    /// OnGrp and OffGrp both stretch over the whole button, so they can be read only when one of
    /// them is hidden.
    /// </summary>
    private static SceneObject NextGun() => Area("GunGrp", 0, 0, PushButton("BtnGun", Palette.Violet, 292, 128,
        Layer("OnGrp",
            IconSlot("SPWeaponIcon", 136, 68).At(-66, 22),
            TextBlock("Caption", 25, 124, 60).Localized("UI_Lobby_NextGun").At(68, 20),
            Bar("GunTrack", "SPGunBar", Palette.Orange, 226, 30).At(16, -30),
            Icon("Video", "video", 42, 34).At(-110, -30),
            Notice()),
        Layer("OffGrp",
            Symbol("medal", 0.36f).At(-86, LipRise),
            TextBlock("Caption", 26, 164, 90).Localized("UI_Lobby_AllGuns").At(46, LipRise))));

    private static SceneObject BattleButton()
    {
        // Count and video are kept in variables because EnergyBadge needs the same label and
        // object that go into the pill.
        var count = Text("LBEnergy", 24, 64).At(14, 0);
        var video = Icon("GOVideoMark", "video").At(Anchor.Right, 32, 0);
        return PushButton("GOBattleBtn", Palette.Orange, 300, 128,
            Symbol("sights", 0.95f).At(Anchor.Left, 58, LipRise),
            Text("Text", 46, 176).Localized("UI_Lobby_Battle").At(44, 26),
            Icon("Energy", "pill", 112, 38).Holding(Symbol("energy", 0.8f).At(Anchor.Left, 16, 0), count, video)
                .At(30, -26)
                .With(new EnergyBadge(count.Require<Label>(), video)));
    }

    /// <summary>
    /// Named replaces the sprite's name, which Symbol gives by default. The anchor is the parent's
    /// top right corner, so the parent must have the size of the button it marks.
    /// </summary>
    private static SceneObject Notice() =>
        Symbol("notice").Named("GONoti").At(Anchor.TopRight, -8, -6).With(Motions.Pulse(1.2f, 0.4f));

    /// <summary>
    /// The sack's pivot is its top edge, so it swings from there like a hanging load. Callers add
    /// the bob to the whole, which carries sack and rotors along.
    /// </summary>
    private static SceneObject Drone() => Area("Drone", 0, 0,
        Symbol("sack").Pivoted(Anchor.Top).At(0, -28)
            .With(Tween.Rotate(-7, 7, 1.3f).Swinging()),
        Symbol("drone"),
        Rotor().At(-55, 38),
        Rotor().At(55, 38));

    // Seen from the side, a turning blade grows and shrinks.
    private static SceneObject Rotor() => Symbol("rotor")
        .With(Tween.Scale(Vector2.One, new Vector2(0.3f, 1), 0.07f).Eased(Ease.In).Looping(TweenLoop.BackAndForth));
}

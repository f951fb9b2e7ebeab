/*
 * Builds the chapter popup and the card for one chapter. Chapters makes an empty scrolling grid,
 * and ChapterCard, registered as the panel's item template, is what fills a cell. Both take their
 * sizes from ChapterCell, so grid and card change together.
 */
namespace Brackwen.Templates;

public static partial class LobbyScreens
{
    private const int ChaptersInRow = 5;

    /// <summary>
    /// Five cells of 230 make the list 1150 wide, which leaves 30 on either side in the popup of
    /// 1210. The list is one cell high, so one row shows at a time.
    /// </summary>
    private static readonly Vector2 ChapterCell = new(230, 360);

    private static SceneObject Chapters() => Popup<ChapterSelectPanel>("ChapterSelectPopup", 1210, 470,
        Title("UI_Chapter_Title", 520),
        ScrollList("Content", ChaptersInRow * ChapterCell.X, ChapterCell.Y, ChapterCell, ChaptersInRow).At(Anchor.Top, 0, -246));

    private static SceneObject ChapterCard() => Well("ChapterSelectItem", ChapterCell.X - 12, ChapterCell.Y - 16,
        Slab("GONowChapterGrp", Palette.Gold, 0, 0, Icon("Check", "check", 40, 36).At(Anchor.TopRight, -14, -12))
            .Stretched(margin: -3),
        Text("LBChapter", 30, 140).At(Anchor.Top, 0, -32),
        ChapterPicture(),
        Note("LBChapterName", 26, 196).At(Anchor.Top, 0, -222),
        TextButton("GOSelectBtn", "UI_Chapter_Select", Palette.Green, 184, 68).At(Anchor.Bottom, 0, 50),
        Layer("LockGrp",
            ChapterPicture().Colored(Palette.Locked),
            Symbol("lock").At(Anchor.Top, 0, -122),
            NoteBlock("Caption", 19, 190, 66).Localized("UI_Chapter_Locked").Colored(Palette.Brown with { A = 0.7f })
                .At(Anchor.Bottom, 0, 50)))
        .With(new ChapterSelectItem());

    /// <summary>
    /// A card holds two of these at the same spot, the second in LockGrp with the locked tint. Both
    /// are named SPStageIcon, so a lookup by name must also mind the parent.
    /// </summary>
    private static SceneObject ChapterPicture() => IconSlot("SPStageIcon", 200, 125).At(Anchor.Top, 0, -122);
}

/*
 * Builds an ally's portrait from up to four sprites, looked up in the BeautyItem table by the
 * ally's part ids. InitItem has to find the images before SetItem can fill them. IngamePausePanel
 * fills its icons again at each opening, so one icon can stand for different allies over time, and
 * a press describes the ally that was set last.
 */
namespace Brackwen;

/// <summary>A hired ally's portrait, stacked from its parts. A part that the tables do not give is left out.</summary>
public sealed class IngameCharacterIcon : DescribedIcon
{
    public const string Template = "UI/Ingame/IngameCharacterIcon";

    private CCharacter charInfo;
    private Image imgHair = null!;
    private Image imgBody = null!;
    private Image imgHead = null!;
    private Image imgFace = null!;

    protected override string Description => Sheet.Langs.Character[charInfo.Index].Desc ?? "";

    public void SetItem(NPC npc)
    {
        charInfo = Sheet.TBL.Character[npc.Idx];
        // An empty first head name falls back to the second name of the ITEM part. A missing one
        // (null) does not, and goes to ShowPart as it is.
        string? head = Attachment(npc, CHAR_PART.HEAD, 0);
        ShowPart(imgHead, head == "" ? Attachment(npc, CHAR_PART.ITEM, 1) : head);
        ShowPart(imgHair, Attachment(npc, CHAR_PART.HEAD, 1));
        ShowPart(imgFace, Attachment(npc, CHAR_PART.FACE, 1));
        ShowPart(imgBody, Attachment(npc, CHAR_PART.BODY, 0));
    }

    protected override void InitItem()
    {
        imgHair = Child<Image>("SPHair");
        imgBody = Child<Image>("SPBody");
        imgHead = Child<Image>("SPHead");
        imgFace = Child<Image>("SPFace");
        DescribeOnPress("Btn");
    }

    /// <summary>
    /// Null when the ally has no such part, when the table has no row for its id, or when the row
    /// has too few names for the position.
    /// </summary>
    private static string? Attachment(NPC npc, CHAR_PART part, int position) =>
        npc.PartIds.TryGetValue(part, out int id) && Sheet.TBL.BeautyItem.TryGetValue(id, out var row)
            ? row.AttachmentName.ElementAtOrDefault(position)
            : null;

    private static void ShowPart(Image image, string? sprite) => UtilFunction.SetSpriteData(image, Atlases.CharacterIcon, sprite);
}

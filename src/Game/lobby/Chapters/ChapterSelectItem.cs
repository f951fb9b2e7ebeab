/*
 * Shows one map as a chapter entry and lets the player choose it. Init looks up the child parts
 * and wires the button; ChapterSelectPanel then calls SetStage at each opening to fill in the
 * icon, names, lock and selection. A click stores the map id from the last SetStage, saves it and
 * closes the panel.
 */
namespace Brackwen;

/// <summary>One chapter in the list.</summary>
public sealed class ChapterSelectItem : BasePanel
{
    private Image imgStage = null!;
    private Image imgLockStage = null!;
    private Label textChapterName = null!;
    private Label textMapName = null!;
    private SceneObject objLock = null!;
    private SceneObject objSelected = null!;
    private Button btnSelect = null!;
    private int selectMapId;

    public override void Init()
    {
        base.Init();
        imgStage = Child<Image>("SPStageIcon");
        imgLockStage = Child<Image>("LockGrp/SPStageIcon");
        textChapterName = Child<Label>("LBChapter");
        textMapName = Child<Label>("LBChapterName");
        objLock = Child("LockGrp");
        objSelected = Child("GONowChapterGrp");
        btnSelect = Child<Button>("GOSelectBtn");
        UtilFunction.AddButtonClickEvent(btnSelect, SelectChapter);
    }

    public void SetStage(int mapId)
    {
        selectMapId = mapId;
        string? icon = Sheet.TBL.Map[mapId].Icon;
        UtilFunction.SetSpriteData(imgStage, Atlases.StageIcon, icon);
        UtilFunction.SetSpriteData(imgLockStage, Atlases.StageIcon, icon);
        textChapterName.Text = Sheet.UiText(FilledTexts.Chapter, mapId);
        textMapName.Text = Sheet.Langs.Map[mapId].MapName ?? "";

        // The last unlocked map itself is open: with lastMapIdx at 3, map 3 can be chosen and map
        // 4 is locked.
        bool isLocked = mapId > UserData.Inst.lastMapIdx;
        objSelected.SetActive(mapId == UserData.Inst.SelectMapIdx);
        objLock.SetActive(isLocked);
        btnSelect.SceneObject.SetActive(!isLocked);
    }

    public void SelectChapter()
    {
        // Stored before the panel closes, because closing it refreshes the lobby's stage info.
        UserData.Inst.SelectMapIdx = selectMapId;
        UserData.Inst.SaveData();
        UIManager.Inst.GetPanel(UI_PANEL.SELECT_CHAPTER_PANEL).ClosePanel();
    }
}

/*
 * Presents one ally for two screens: IngameSelectNpcPanel, where the player may choose it, and
 * IngameSaveNpcPanel, where it has joined already. SetNpcData fills the card and may be called
 * again for another ally. It stores the id and the callback, and a tap hands that id to the
 * callback. The card hires nobody itself.
 */
namespace Brackwen;

/// <summary>A card with an ally's live figure and description.</summary>
public sealed class IngameSaveNpcItem : BasePanel
{
    public const string Template = "UI/Ingame/IngameAssociateSelectItem";
    public const string IdleAni = "Idle";

    private Label textDesc = null!;
    private SceneObject objNpc = null!;
    private SceneObject selectEffect = null!;
    private SceneObject selectObject = null!;
    private Action<int>? selectCallback;
    private int npcId;

    public override void Init()
    {
        base.Init();
        InitItem();
    }

    /// <param name="isSelect">Whether the ally is still to be chosen; otherwise it has joined already.</param>
    public void SetNpcData(int npcid, bool isSelect, Action<int>? callback)
    {
        npcId = npcid;
        // GetOrAdd keeps a single NPC on the figure, so filling the card again sets that one up
        // anew and does not add a second.
        objNpc.GetOrAdd<NPC>().InitUINpc(npcid);
        selectEffect.SetActive(!isSelect);
        selectObject.SetActive(isSelect);
        selectCallback = callback;
        textDesc.Text = Sheet.Langs.Character[npcid].Desc ?? "";
        PlayOpenAni(StartAni);
        PlayOpenAni(IdleAni);
    }

    public void OnClickItem()
    {
        // Repeated taps are not filtered here, so the receiver has to cope with getting the same
        // id twice.
        selectCallback?.Invoke(npcId);
        selectEffect.SetActive(true);
    }

    private void InitItem()
    {
        objNpc = Child("PC");
        UtilFunction.SetLayer(objNpc.Transform, "UI");
        selectEffect = Child("SelectGrp");
        selectObject = Child("GOSelectBtn");
        textDesc = Child<Label>("LBDes");
        // The whole card takes the tap, not just the select button on it.
        UtilFunction.AddButtonClickEvent(SceneObject, OnClickItem);
    }
}

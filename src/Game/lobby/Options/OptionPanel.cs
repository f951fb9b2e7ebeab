/*
 * Edits copies of the settings. OpenPanel loads the stored values into fields, the toggles and the
 * language list change only those fields and what is shown, and OnClickOk writes them to storage
 * and to the sound manager. A new language also loads the title scene, which reads the tables in
 * that language.
 */
namespace Brackwen;

/// <summary>The player's settings. Changes wait for OK; closing the popup any other way drops them.</summary>
public sealed class OptionPanel : BasePanel
{
    private SceneObject objSoundCheck = null!;
    private SceneObject objVibCheck = null!;
    private SceneObject objPushCheck = null!;
    private Label textLang = null!;
    /// <summary>
    /// These three and curLang hold the unsaved choices between OpenPanel and OnClickOk.
    /// </summary>
    private bool isMute;
    private bool isVibration;
    private bool isPush;
    private string curLang = "";

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        InitUI();
        SceneObject.SetActive(false);
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();
        isMute = UtilFunction.GetMute();
        isVibration = UtilFunction.GetVibration();
        isPush = UtilFunction.GetPush();
        ShowMarks();
        CheckChangeLang(UtilFunction.GetLanguage());
    }

    public void OnClickSound() => Flip(ref isMute);

    public void OnClickVibration() => Flip(ref isVibration);

    public void OnClickPush() => Flip(ref isPush);

    /// <summary>
    /// Passes the pending language rather than the stored one, so the list marks a choice that
    /// still waits for OK.
    /// </summary>
    public void OnClickChangeLang() => UIManager.Inst.ShowPanel(UI_PANEL.LANG_SORTING_PANEL, curLang);

    /// <summary>
    /// Serves both the stored language at opening and a choice from LanguageSortingPanel. The code
    /// must have an entry in Sheet.Langs.Global.
    /// </summary>
    public void CheckChangeLang(string strlang)
    {
        curLang = strlang;
        textLang.Text = Sheet.Langs.Global[strlang].Name ?? "";
    }

    /// <summary>Opens the page of the stored language, if the build has an address for it.</summary>
    public void OnClickTerms()
    {
        if (BuildSettings.Inst.TermsPages.GetValueOrDefault(UtilFunction.GetLanguage()) is { Length: > 0 } address)
            App.Host.Device.OpenUrl(address);
    }

    public void OnClickOk()
    {
        ClosePanel();
        // One mute setting drives music and effects alike.
        SoundManager.Inst.SetBgmToggle(isMute);
        SoundManager.Inst.SetEffectToggle(isMute);
        UtilFunction.SetMute(isMute);
        UtilFunction.SetVibration(isVibration);
        UtilFunction.SetPush(isPush);
        // Compared before SetLanguage, because afterwards the two would be equal and the title
        // would not be loaded.
        if (curLang == UtilFunction.GetLanguage())
            return;

        UtilFunction.SetLanguage(curLang);
        Scenes.Load(SceneNames.Title);
    }

    private void InitUI()
    {
        objSoundCheck = Child("SoundCheckBtn/SPCheck");
        objVibCheck = Child("VibCheckBtn/SPCheck");
        objPushCheck = Child("PushCheckBtn/SPCheck");
        textLang = Child<Label>("LanguageGrp/Text");
        OnClick("SoundCheckBtn", OnClickSound);
        OnClick("VibCheckBtn", OnClickVibration);
        OnClick("PushCheckBtn", OnClickPush);
        OnClick("LanguageGrp/GOLanguageBtn", OnClickChangeLang);
        OnClick("GOTermsBtn", OnClickTerms);
        OnClick("GOOkBtn", OnClickOk);
    }

    private void Flip(ref bool setting)
    {
        setting = !setting;
        ShowMarks();
    }

    private void ShowMarks()
    {
        // The mark means that sound is on, the reverse of the mute flag.
        objSoundCheck.SetActive(!isMute);
        objVibCheck.SetActive(isVibration);
        objPushCheck.SetActive(isPush);
    }
}

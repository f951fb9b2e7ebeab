/*
 * Shows the icon and name of the current gun with a sound. Init looks up the parts and hides the
 * panel; OpenPanel ignores its arguments and reads Armory.Current, so the new gun must be the
 * current one before the panel opens. GunInfoPanel opens it after LobbyScene's CheckWeapon.
 */
namespace Brackwen;

/// <summary>Presents the gun that has just been unlocked.</summary>
public sealed class GunGetPanel : BasePanel
{
    private Image imgWeapon = null!;
    private Image imgWeaponEff = null!;
    private Label textWeaponName = null!;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        imgWeapon = Child<Image>("SPWeaponIcon");
        imgWeaponEff = Child<Image>("SPWeaponIcon/SPWeaponIconEffect");
        textWeaponName = Child<Label>("LBWeaponName");
        SceneObject.SetActive(false);
    }

    public override void OpenPanel(params object?[] data)
    {
        base.OpenPanel();
        var gun = Armory.Current;
        UtilFunction.SetSpriteData(imgWeapon, Atlases.WeaponIcon, gun.Icon);
        UtilFunction.SetSpriteData(imgWeaponEff, Atlases.WeaponIcon, gun.Icon);
        textWeaponName.Text = Sheet.Langs.Equipment[gun.Index].Name ?? "";
        SoundManager.Inst.PlayEffect(Sounds.NewGun);
    }
}

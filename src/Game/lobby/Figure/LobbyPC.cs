namespace Brackwen;

/// <summary>The gunner at rest in the camp. He holds the equipped gun, and has no passives, skills or hit-point bar.</summary>
public sealed class LobbyPC : PC
{
    public override void InitCharacter(int idx)
    {
        Idx = idx;
        Type = CHARACTER_TYPE.PC;
        CharInfo = Sheet.TBL.Character[idx];
        InitControllers<LobbyPCActionController, LobbyPCAnimController>();
        EquipWeapon();
        SetProperty();
        ActionCtrl.State = CHAR_ACTION_STATE.LOBBY_IDLE;
    }

    public override void SetProperty()
    {
        AttackPower = EquipInfo.Atk;
        Defense = CharInfo.BaseDef;
        Hp = MaxHp = CharInfo.BaseHP;
        MoveSpd = CharInfo.MoveSpd;
        Cri = EquipInfo.Cri;
        CriDmg = EquipInfo.CriDmg;
        Avoid = 0;
        AtkSpeed = EquipInfo.AtkSPD;
        MagazineCount = EquipInfo.Magazine;
        ReloadTime = EquipInfo.ReloadTime;
    }
}

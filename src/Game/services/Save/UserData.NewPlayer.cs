namespace Brackwen;

public sealed partial class UserData
{
    /// <summary>Gives the record the values with which a player begins. Needs the tables; does not save.</summary>
    public void SetNewPlayerDefaults()
    {
        gold = exp = 0;
        level = 1;
        equipId = Armory.DefaultCharacter.WeaponID;
        watchAdCnt = 0;
        lastMapIdx = 1;
        energyCnt = EnergyManager.Max;
        ECST = LAWT = Time.LocalNow;
        LastStageIdx = 0;
        SelectMapIdx = CurStageIdx = CurLevel = 1;
        revivalCount = 0;
    }
}

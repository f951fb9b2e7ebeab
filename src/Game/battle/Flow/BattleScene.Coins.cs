namespace Brackwen;

// Coins are only for show: the gold is paid at the end of the wave.
public sealed partial class BattleScene
{
    private readonly List<RewardGoldEffect> goldEffectList = [];

    public void CreateGoldEffect(Vector3 position)
    {
        if (GetRewardGoldEffect() is not { } coin)
            return;

        coin.SceneObject.SetActive(true);
        coin.Init(position);
        goldEffectList.Add(coin);
    }

    /// <summary>Takes an inactive coin from the effect pools.</summary>
    public RewardGoldEffect? GetRewardGoldEffect() =>
        EffectManager.Inst.GetEffect(Effects.RewardGold)?.Require<RewardGoldEffect>();

    public void ReleaseGoldEffect(RewardGoldEffect effect)
    {
        if (goldEffectList.Remove(effect))
            EffectManager.Inst.ReleaseEffect(Effects.RewardGold, effect.SceneObject);
    }

    public void ReleaseAllGoldEffect()
    {
        while (goldEffectList is [.., var last])
            ReleaseGoldEffect(last);
    }

    private void CollectGoldEffects()
    {
        // From the back, because a coin that has no way to go leaves the list at once.
        var counter = UIManager.Inst.GoldPos();
        for (int i = goldEffectList.Count - 1; i >= 0; i--)
            goldEffectList[i].MoveTarget(counter);
        SoundManager.Inst.PlayEffect(Sounds.Coins);
    }
}

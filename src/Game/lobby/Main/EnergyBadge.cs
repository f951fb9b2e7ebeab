namespace Brackwen;

/// <summary>Tells on the battle button what a start costs: one of the energy left or, when there is none, a video.</summary>
public sealed class EnergyBadge(Label count, SceneObject videoMark) : Component, IEveryFrame
{
    private int? shown;

    public void OnFrame()
    {
        int energy = UserData.Inst.energyCnt;
        if (energy == shown)
            return;

        shown = energy;
        count.Text = $"{energy}/{EnergyManager.Max}";
        videoMark.SetActive(energy <= 0);
    }
}

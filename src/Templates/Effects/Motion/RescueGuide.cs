namespace Brackwen.Templates;

/// <summary>
/// Shows the way to the figure that waits for rescue, at which it stands. Nothing else happens on such a stage, so a player
/// who has walked off must be able to find it again.
/// </summary>
/// <param name="call">Stays over the figure, or at the edge of the screen beyond which the figure is.</param>
/// <param name="way">Points to the left; it is kept at the gunner's feet.</param>
internal sealed class RescueGuide(Transform call, Transform way) : Component, ILateFrame
{
    private const float EdgeMargin = 0.7f;

    private BattleScene? battle;

    public void OnLateFrame()
    {
        if (battle is null || Camera.Main is not { } camera)
            return;

        float figureX = Transform.Position.X, viewX = camera.Transform.Position.X;
        float reach = camera.OrthographicSize * Screen.Width / Screen.Height - EdgeMargin;
        call.SetX(Math.Clamp(figureX, viewX - reach, viewX + reach));
        way.SetX(battle.Pc.X);
        way.FaceLeft(figureX < battle.Pc.X);
    }

    protected override void OnEnabled() => battle = Scenes.Find<BattleScene>();
}

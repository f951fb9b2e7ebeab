namespace Brackwen;

/// <summary>An element of the screen that stands over a point of the battlefield.</summary>
public abstract class FieldPanel : BasePanel, ILateFrame
{
    private Transform? targetTrans;
    private Transform? transEffHead;

    /// <summary>How far the followed figure's head is above its feet.</summary>
    protected float FigureHeight => transEffHead?.Position.Y - targetTrans?.Position.Y ?? 0;

    // After the camera has moved, or the element would trail its figure by a frame.
    public virtual void OnLateFrame() => PlaceOverHead();

    protected void PlaceAt(Vector3 point) => SetPos(point, BattleScene.Inst.BattleCam, BattleScene.Inst.UICam, islocal: true);

    /// <summary>Stays over a figure's head from now on.</summary>
    protected void Follow(Transform target)
    {
        targetTrans = target;
        transEffHead = null;
        PlaceOverHead();
    }

    private void PlaceOverHead()
    {
        transEffHead ??= UtilFunction.FindTransform("eff_head", targetTrans);
        if (transEffHead is not null)
            PlaceAt(transEffHead.Position);
    }
}

namespace Brackwen;

/// <summary>A pooled hit-point bar over a character's head.</summary>
public sealed class HpPanel : FieldPanel
{
    /// <summary>Seconds that any change takes.</summary>
    private const float DrainTime = 0.2f;

    // A figure of this many units or more gets a larger bar.
    private const float GiantHeight = 3.4f;
    private const float GiantScale = 1.6f;

    private float totalHp;

    /// <summary>What the bar shows at this moment, on its way to <see cref="nextHp"/>.</summary>
    private float updateHp;

    private float nextHp;
    private float speed;
    private bool hasChanged;
    private Image imgInner = null!;

    /// <summary>What the bar last settled on.</summary>
    public float curHp { get; private set; }

    public override void Init()
    {
        base.Init();
        imgInner = Child<Image>("Image_Monster_Hp");
    }

    public void InitHp(float total, Transform target)
    {
        Follow(target);
        Transform.LocalScale = new Vector2(FigureHeight >= GiantHeight ? GiantScale : 1);
        curHp = totalHp = updateHp = nextHp = total;
        ShowShare(1);
    }

    public void SetHp(float cur, float total)
    {
        nextHp = Math.Max(cur, 0);
        totalHp = total;
        hasChanged = true;
        speed = Math.Abs(updateHp - nextHp) / DrainTime;
    }

    public override void OnLateFrame()
    {
        base.OnLateFrame();

        // Once a frame, however many hits it brought.
        if (hasChanged)
            SetAsLastSibling();
        if (hasChanged || updateHp != nextHp)
            UpdateHp();
        hasChanged = false;
    }

    private void UpdateHp()
    {
        updateHp = BattleMath.MoveTowards(updateHp, nextHp, speed * Time.Delta);
        ShowShare(updateHp / totalHp);
        if (updateHp == nextHp)
            curHp = nextHp;
    }

    private void ShowShare(float share)
    {
        imgInner.Transform.SetScaleX(share);
        imgInner.Color = share <= 0.3f ? HudColors.Red : share <= 0.7f ? HudColors.Orange : HudColors.Green;
    }
}

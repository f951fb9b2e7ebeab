using static Brackwen.CHAR_ACTION_STATE;

namespace Brackwen;

// Walking shows on the legs only and leaves the action state as it is.
public partial class PCActionController
{
    private const float RescueReach = 1;
    private const string RescueLayer = "PC";

    /// <summary>+1 walks towards smaller x, -1 towards larger x, 0 stands.</summary>
    private int moveDir;

    private bool CanAct => BattleScene.Inst.BattleState == BATTLE_STATE.BATTLE && state != DIE;

    /// <param name="dir">+1 walks left, -1 walks right, 0 stops.</param>
    public void SetMove(int dir)
    {
        if (!CanAct)
            return;

        moveDir = dir;
        if (dir != 0 && HasReasonToFace(dir))
            Transform.SetScaleX(dir);
        character.Body.Stride(dir);
        foreach (var ally in character.EquipNPCs)
        {
            ally.Transform.LocalScale = Transform.LocalScale;
            ally.Body.Stride(dir);
        }
    }

    public virtual void UpdateMove()
    {
        var battle = BattleScene.Inst;
        if (battle.IsShelter)
        {
            if (Physics.Raycast(Transform.Position.AsVector2(), new Vector2(-moveDir, 0), RescueReach, RescueLayer) is not null)
            {
                battle.SaveNpc();
                EndWalk();
                return;
            }
        }
        else if (battle.MonSpawnMgr.IsAllDieMonster())
        {
            EndWalk();
            return;
        }
        else if (IsBlocked())
        {
            return;
        }

        Transform.SetX((character.X - Time.Delta * character.MoveSpd * moveDir).Within(GameInfo.PC_MOVE_LIMIT));
        character.KeepShieldOn();
        foreach (var ally in character.EquipNPCs)
            ally.Actions.UpdateMove();
    }

    /// <summary>Walks by the arrow keys, without the on-screen arrows.</summary>
    public void UpdateInputController()
    {
        if (BattleScene.Inst.IsShelter)
            return;

        if (Input.WasPressed(Key.Left))
            SetMove(1);
        else if (Input.WasPressed(Key.Right))
            SetMove(-1);
        else if (Input.WasReleased(Key.Left) || Input.WasReleased(Key.Right))
            SetMove(0);
    }

    /// <summary>With monsters on the other side only, the gunner walks backwards and keeps them covered.</summary>
    private bool HasReasonToFace(int dir) =>
        BattleScene.Inst.MonSpawnMgr.IsAllDieMonster() || character.FindNearest(dir, float.PositiveInfinity) is not null;

    // The gunner keeps one second's walk away from the monster that it faces.
    private bool IsBlocked() =>
        character.Facing == moveDir && character.FindTarget(0) is { } target && character.DistanceTo(target) <= character.MoveSpd;

    private void EndWalk()
    {
        moveDir = 0;
        State = WEAPON_IDLE;
    }
}

namespace Brackwen;

public sealed partial class BattleScene
{
    /// <summary>The gunner has reached the rescue figure. The dialog that opens ends the wave when it closes.</summary>
    public void SaveNpc()
    {
        int npcId = RescueId;
        if (Pc.EquipNPCs.Count < GameInfo.NPC_OFFSET.Count)
        {
            OpenRescueDialog(UI_PANEL.INGAME_SAVE_NPC_PANEL, npcId);
            Save.SaveNpcIds.Add(npcId);
            SelectNpc(npcId);
        }
        else
        {
            List<int> candidates = [.. Pc.EquipNPCs.Select(ally => ally.Idx), npcId];

            // Once dismissed, they would not hear of the arrow's release and would walk on the spot.
            Pc.EquipNPCs.ForEach(ally => ally.Body.StandStill());
            Pc.EquipNPCs.Clear();
            Save.SaveNpcIds.Clear();
            Save.SaveNpcAtks.Clear();
            OpenRescueDialog(UI_PANEL.INGAME_SELECT_NPC_PANEL, candidates);
        }

        SaveNPC.SceneObject.SetActive(false);
    }

    /// <summary>The ally that a shelter stage's wave names: its first id that is not 0.</summary>
    private int RescueId => stageTypeInfo.MobID.Find(id => id != 0);

    /// <summary>Hires an ally into the next free slot, unless it is hired already.</summary>
    public void SelectNpc(int npcId)
    {
        if (Pc.HasHired(npcId))
            return;

        var ally = Pc.EquipNPCs.Count == 0 ? Npc1 : Npc2;
        ally.SceneObject.SetActive(true);
        ally.InitCharacter(npcId);
        ally.Transform.SetX(Pc.X + ally.OffsetX);
        ally.Transform.LocalScale = Pc.Transform.LocalScale;
        Pc.AddNpc(ally);
        Save.SaveNpcAtks[npcId] = ally.AttackPower;
    }

    /// <summary>
    /// Hires the allies of a resumed run again, once the gunner has its skills back, each with the attack of its hiring.
    /// A record from before those were kept gives them the gunner's.
    /// </summary>
    private void RehireSavedAllies()
    {
        Dictionary<int, float> attacks = new(Save.SaveNpcAtks);
        foreach (int id in Save.SaveNpcIds)
        {
            SelectNpc(id);
            if (!attacks.TryGetValue(id, out float attack))
                continue;

            Pc.EquipNPCs.Find(ally => ally.Idx == id)!.AttackPower = attack;
            Save.SaveNpcAtks[id] = attack;
        }
    }

    private void SetNPCStage()
    {
        // In front of the gunner, unless that is where it cannot walk.
        int side = Pc.Facing;
        float x = Pc.X - side * GameInfo.FRIEND_SPAWN_XPOS;
        if (x != x.Within(GameInfo.PC_MOVE_LIMIT))
            side = -side;

        SaveNPC.SceneObject.ShowAt(Pc.Transform.Position with { X = Pc.X - side * GameInfo.FRIEND_SPAWN_XPOS });
        SaveNPC.InitDummyNPC();
        SaveNPC.Transform.SetScaleX(-side);
        SaveNPC.ActionCtrl.State = CHAR_ACTION_STATE.APPEAR;
    }

    private void OpenRescueDialog(UI_PANEL id, object argument)
    {
        var dialog = UIManager.Inst.GetPanel(id);
        dialog.CloseCallback = WaveEnd;
        dialog.OpenPanel(argument);
    }
}
